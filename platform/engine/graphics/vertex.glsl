void main() {
    passVertex();
    gl_Position = _ViewProjection * vec4(aPosition, 1.0);
}

// Wave crests that shine and fade, each in its own time.
void main() {
    vec4 color = texture(_MainTex, vUv) * vColor;
    float phase = sin(_Time * 1.3 + vWorld.x * 0.9 + vWorld.y * 0.5);
    fragColor = color * (0.35 + 0.65 * smoothstep(-0.6, 1.0, phase));
}

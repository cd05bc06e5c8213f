// Drawn through a simulated camera: the view-projection comes from the slot "_Slot" of the shared matrices, not from
// the camera that draws the renderer.
#ifdef VERTEX
uniform mat4 ozmar_MatrixVPArray[4];
uniform float _Slot = 0.0;
void main() {
    passVertex();
    gl_Position = ozmar_MatrixVPArray[int(_Slot)] * vec4(aPosition, 1.0);
}
#else
void main() {
    fragColor = texture(_MainTex, vUv) * vColor;
}
#endif

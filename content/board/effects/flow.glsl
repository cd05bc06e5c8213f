// Slides _FlowTex across a line of text, once round in 1 / _FlowSpeed seconds.
uniform sampler2D _FlowTex;
uniform float _FlowSpeed;
uniform vec4 _FontMesh; // width, height, left, top

void main() {
    vec2 across = vec2(vLocal.x - _FontMesh.z, _FontMesh.w - vLocal.y) / _FontMesh.xy;
    vec3 flow = texture(_FlowTex, vec2(fract(across.x - _Time * _FlowSpeed), across.y)).rgb;
    fragColor = texture(_MainTex, vUv) * vColor * vec4(flow, 1.0);
}

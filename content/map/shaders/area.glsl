// An area of the map, over the ground. "_MainTex" repeats in world space, two tiles a unit and a half; the mesh's
// u runs from 0 at the area's centre to 1 at its edge, where a border is drawn in the texture's own alpha.
uniform vec4 _Border = vec4(1.0, 0.965, 0.89, 1.0);

void main() {
    vec4 pattern = texture(_MainTex, vWorld.xy / 1.5) * vColor;
    float edge = smoothstep(0.9, 0.97, vUv.x);
    float fade = 0.82 + 0.18 * smoothstep(0.4, 1.0, vUv.x);
    vec4 border = _Border * pattern.a;
    fragColor = mix(pattern * fade, border, edge * (1.0 - smoothstep(0.985, 1.0, vUv.x) * 0.6));
}

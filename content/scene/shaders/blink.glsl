// A picked-up decoration: glows white and back, once a second, counted from _OriginTime on the game clock.
uniform float _OriginTime;

void main() {
    vec4 color = texture(_MainTex, vUv) * vColor;
    float glow = 0.5 - 0.5 * cos((_Time - _OriginTime) * 6.2832);
    fragColor = vec4(mix(color.rgb, vec3(color.a), glow * 0.55), color.a);
}

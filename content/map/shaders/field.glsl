// A tiled field. "_Const" is (how far the crop sways in texture widths, sways a second, 0, 0); "_Size" is (width,
// height, soft edge) in units, for the field that the object's origin stands in the middle of.
uniform vec4 _Const = vec4(0.0);
uniform vec4 _Size = vec4(1.0, 1.0, 0.2, 0.0);

void main() {
    float sway = _Const.x * sin(_Time * _Const.y * 6.2832 + vLocal.x * 1.7 + vLocal.y * 0.6) * vUv.y;
    vec4 color = texture(_MainTex, vec2(vUv.x + sway, vUv.y)) * vColor;
    vec2 inside = _Size.xy * 0.5 - abs(vLocal.xy);
    float soft = smoothstep(0.0, max(_Size.z, 0.001), min(inside.x, inside.y));
    fragColor = color * soft;
}

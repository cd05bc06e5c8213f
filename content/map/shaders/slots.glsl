// Garden beds in a grid. The texture holds an empty bed on its left half and a blooming one on its right; each bed's
// entry of "_Masks" blends from one to the other, beds counted by rows from the top left. "_Size" is (columns, rows,
// bed width, bed height); "_Const" is (the bed that glows, or -1, glows a second).
uniform float _Masks[100];
uniform vec4 _Size = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _Const = vec4(-1.0, 1.0, 0.0, 0.0);

void main() {
    vec2 cell = floor(vLocal.xy / _Size.zw + _Size.xy * 0.5);
    int index = int((_Size.y - 1.0 - cell.y) * _Size.x + cell.x);
    float bloom = clamp(_Masks[clamp(index, 0, 99)], 0.0, 1.0);
    vec4 empty = texture(_MainTex, vec2(vUv.x * 0.5, vUv.y));
    vec4 full = texture(_MainTex, vec2(0.5 + vUv.x * 0.5, vUv.y));
    vec4 color = mix(empty, full, bloom) * vColor;
    float glow = float(index == int(_Const.x)) * (0.5 + 0.5 * sin(_Time * _Const.y * 6.2832));
    fragColor = color + vec4(1.0, 0.85, 0.45, 1.0) * 0.35 * glow * color.a;
}

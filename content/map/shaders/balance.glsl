// The ground, through a colour balance: the shadows lose "_ShadowAlpha", the highlights are stretched by
// "_highlightAlpha" and the midtones bent by the gamma "_MidtoneGamma", one value for each of red, green and blue.
uniform vec4 _ShadowAlpha = vec4(0.0);
uniform vec4 _highlightAlpha = vec4(0.0);
uniform vec4 _MidtoneGamma = vec4(1.0);

void main() {
    vec4 color = texture(_MainTex, vUv) * vColor;
    if (color.a <= 0.0) discard;
    vec3 rgb = color.rgb / color.a;
    rgb = clamp((rgb - _ShadowAlpha.rgb) / max(vec3(1.0) - _ShadowAlpha.rgb, vec3(0.001)), 0.0, 1.0);
    rgb = clamp(rgb / max(vec3(1.0) - _highlightAlpha.rgb, vec3(0.001)), 0.0, 1.0);
    rgb = pow(rgb, _MidtoneGamma.rgb);
    fragColor = vec4(rgb * color.a, color.a);
}

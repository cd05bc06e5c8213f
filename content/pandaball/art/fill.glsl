// Shows the lower part of the picture, up to 1 - _Cutoff of its height: 1 hides it all, 0 shows it whole.
uniform float _Cutoff = 1.0;

void main() {
    if (vUv.y > 1.0 - _Cutoff)
        discard;
    fragColor = texture(_MainTex, vUv) * vColor;
}

uniform float _Progress;

void main() {
    fragColor = texture(_MainTex, vUv) * vColor * step(vUv.x, _Progress);
}

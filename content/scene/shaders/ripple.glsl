// Redraws the camera's picture through up to three rings of waves. Each _DropN is (x · aspect, y, age, 0) in viewport
// units; _GradTex holds the ring's profile, read at the age less the distance over the speed (_Params1.z is 1 / speed).
uniform sampler2D _GradTex;
uniform vec4 _Drop1 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Drop2 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Drop3 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Params1 = vec4(1.0, 1.0, 1.0, 0.0); // aspect, 1, 1 / speed
uniform vec4 _Params2 = vec4(1.0, 1.0, 0.5, 0.7); // 1, 1 / aspect, refraction, reflection
uniform vec4 _Reflection = vec4(0.5, 0.5, 0.5, 1.0);

float wave(vec2 at, vec4 drop) {
    float t = drop.z - length(at - drop.xy) * _Params1.z;
    return (texture(_GradTex, vec2(t, 0.5)).a - 0.5) * 2.0;
}

float waves(vec2 at) {
    return wave(at, _Drop1) + wave(at, _Drop2) + wave(at, _Drop3);
}

void main() {
    vec2 at = vUv * _Params1.xy;
    // The slope over a few pixels either side: the profile is stored in 8 bits, and a closer look shows its steps.
    const float reach = 0.02;
    vec2 across = vec2(reach, 0.0), up = vec2(0.0, reach);
    vec2 slope = vec2(waves(at + across) - waves(at - across), waves(at + up) - waves(at - up)) * (0.01 / (2.0 * reach));
    vec2 shift = slope * _Params2.xy * 0.2 * _Params2.z;
    vec4 picture = texture(_MainTex, vUv + shift);
    float shine = clamp(pow(length(slope) * 3.0 * _Params2.w, 3.0), 0.0, 1.0);
    fragColor = mix(picture, vec4(_Reflection.rgb * _Reflection.a, _Reflection.a), shine);
}

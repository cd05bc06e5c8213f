// Redraws the camera's picture through up to three rings of waves. Each _DropN is (x · aspect, y, age, 0) in viewport
// units; _GradTex holds the ring's profile, read at the age less the distance over the speed (_Params1.z is 1 / speed).
//
// The waves are water's: they spread from _RippleArea.xy, the viewport point that stands for the middle of the screen
// (so a wave started there rises where its scene wants it), and die away with the distance from their start, over
// _RippleArea.z screen heights, and with their age, over _RippleArea.w seconds. Far from the start the picture is left
// as it is. The refraction is the largest shift, in hundredths of the screen's height.
uniform sampler2D _GradTex;
uniform vec4 _Drop1 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Drop2 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Drop3 = vec4(0.0, 0.0, 1000.0, 0.0);
uniform vec4 _Params1 = vec4(1.0, 1.0, 1.0, 0.0); // aspect, 1, 1 / speed
uniform vec4 _Params2 = vec4(1.0, 1.0, 0.5, 0.7); // 1, 1 / aspect, refraction, reflection
uniform vec4 _Reflection = vec4(0.5, 0.5, 0.5, 1.0);
uniform vec4 _RippleArea = vec4(0.5, 0.5, 0.25, 2.0); // start, reach, lifetime

// The profile's resting level: where a wave has not arrived yet, or has passed.
float rest() {
    return texture(_GradTex, vec2(0.0, 0.5)).a;
}

// One wave's push at a point, outwards from its start: its height there, faded by distance and age.
vec2 wave(vec2 at, vec4 drop) {
    vec2 start = drop.xy + (_RippleArea.xy - 0.5) * _Params1.xy;
    vec2 away = at - start;
    float distance = length(away);
    float phase = drop.z - distance * _Params1.z;
    float height = (texture(_GradTex, vec2(phase, 0.5)).a - rest()) * 2.0;
    float near = exp(-pow(distance / _RippleArea.z, 2.0));
    float young = clamp(1.0 - drop.z / _RippleArea.w, 0.0, 1.0);
    return away / max(distance, 1e-4) * height * near * young * young;
}

void main() {
    vec2 at = vUv * _Params1.xy;
    vec2 push = wave(at, _Drop1) + wave(at, _Drop2) + wave(at, _Drop3);
    vec2 shift = push * _Params2.xy * 0.01 * _Params2.z;
    vec4 picture = texture(_MainTex, vUv - shift);
    float shine = clamp(max(length(push), 0.0) * _Params2.w, 0.0, 1.0);
    fragColor = mix(picture, vec4(_Reflection.rgb * _Reflection.a, _Reflection.a), shine * _Reflection.a);
}

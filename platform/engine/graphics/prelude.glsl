// What every shader starts with. Textures, vColor and fragColor are premultiplied by alpha.
uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Time;

#ifdef VERTEX
uniform mat4 _ViewProjection;
uniform mat4 _WorldToObject = mat4(1.0);
layout(location = 0) in vec3 aPosition; // in the world
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
out vec2 vUv;
out vec4 vColor;
out vec3 vWorld;
out vec3 vLocal;

// Fills the outputs above; a vertex stage of its own then only has to set gl_Position.
void passVertex() {
    vec4 color = aColor * _Color;
    vUv = aUv;
    vColor = vec4(color.rgb * color.a, color.a);
    vWorld = aPosition;
#ifdef USES_LOCAL
    vLocal = (_WorldToObject * vec4(aPosition, 1.0)).xyz;
#endif
}
#else
in vec2 vUv;
in vec4 vColor;
in vec3 vWorld;
in vec3 vLocal;
out vec4 fragColor;
#endif

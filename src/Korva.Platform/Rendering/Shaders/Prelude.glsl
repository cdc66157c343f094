// Comes before both stages of every shader. What a shader does not use costs nothing.

uniform mat4 uToWorld;
uniform mat4 uToClip;
uniform vec3 uCameraPosition;
uniform vec2 uTargetSize;
uniform float uTime;
uniform vec3 uToLight;
uniform vec3 uLightColor;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_Placement;

varying vec3 vPosition;
varying vec3 vWorld;
varying vec3 vNormal;
varying vec3 vLight;
varying vec4 vColor;
varying vec2 vUv;
varying vec2 vUv1;
varying vec2 vUv2;
varying vec2 vUv3;

vec2 place(vec2 uv, vec4 placement) { return uv * placement.xy + placement.zw; }

// The light on a surface with this unit normal.
vec3 lighting(vec3 normal)
{
    return mix(uGroundColor, uSkyColor, normal.y * 0.5 + 0.5) + uLightColor * max(dot(normal, uToLight), 0.0);
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec2 aUv1;
layout(location = 5) in vec2 aUv2;
layout(location = 6) in vec2 aUv3;

void standardVertex()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vPosition = aPosition;
    vWorld = (uToWorld * vec4(aPosition, 1.0)).xyz;

    // The cofactors turn a normal truly under any scale, without an inverse.
    vec3 x = uToWorld[0].xyz, y = uToWorld[1].xyz, z = uToWorld[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal * (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0);
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-30));
    vLight = lighting(vNormal);

    vColor = aColor;
    vUv = place(aUv, _MainTex_Placement);
    vUv1 = aUv1;
    vUv2 = aUv2;
    vUv3 = aUv3;
}

#else

out vec4 color;

#endif

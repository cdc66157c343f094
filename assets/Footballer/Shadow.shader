// Soft spots that follow the bones. Each is four corners at one point, which are laid on the ground, away from the sun.
#pragma Blend Alpha
#pragma Cull None

const float Ground = 0.02, Length = 0.7;

#pragma vertex
void main()
{
    vec3 world = (uToWorld * vec4(aPosition, 1)).xyz;
    vec2 spot = world.xz - uToLight.xz / uToLight.y * world.y * Length + aUv * aUv1.x;
    mat3 turn = mat3(uToWorld);
    vec3 drop = (vec3(spot.x, Ground, spot.y) - world) * turn / dot(turn[0], turn[0]);
    gl_Position = uToClip * vec4(aPosition + drop, 1);
    vUv = aUv;
    vColor = vec4(0.01, 0.06, 0.05, 0.4 / (1.0 + 0.5 * max(world.y, 0.0)));
}

#pragma fragment
void main() { color = vec4(vColor.rgb, vColor.a * (1.0 - smoothstep(0.15, 1.0, length(vUv)))); }

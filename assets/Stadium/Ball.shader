// A ball of true size would be a speck, so it swells with distance, upwards from the grass.
const float Radius = 0.1, LeastSwell = 1.2, MostSwell = 3.0;

// Of half the picture's height.
const float LeastRadiusSeen = 0.0125;

#pragma vertex
void main()
{
    standardVertex();
    float zoom = length(vec3(uToClip[0].y, uToClip[1].y, uToClip[2].y));
    float swell = clamp(LeastRadiusSeen * uToClip[3].w / (zoom * Radius), LeastSwell, MostSwell);
    vec3 up = vec3(uToWorld[0].y, uToWorld[1].y, uToWorld[2].y);
    gl_Position = uToClip * vec4(aPosition * swell + up * Radius * (swell - 1.0), 1.0);
}

#pragma fragment
void main()
{
    // The twelve dark panels lie round the corners of an icosahedron.
    vec3 at = abs(normalize(vPosition));
    vec3 nearness = at * 0.5257 + at.yzx * 0.8507;
    float panel = smoothstep(0.955, 0.972, max(nearness.x, max(nearness.y, nearness.z)));
    color = vec4(mix(vec3(1.0), vec3(0.1, 0.14, 0.3), panel) * min(vLight * 0.6 + 0.48, 1.0), 1.0);
}

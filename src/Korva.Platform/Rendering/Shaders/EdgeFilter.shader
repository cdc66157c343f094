// Softens stair steps by blurring along each edge, never across it. For devices on which multisampling costs too much.

#pragma fragment
const float FaintestEdge = 0.05, LongestReach = 4.0;

float brightness(ivec2 pixel) { return dot(texelFetch(_MainTex, pixel, 0).rgb, vec3(0.4, 0.45, 0.15)); }

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), last = ivec2(uTargetSize) - 1;
    ivec2 low = max(here - 1, 0), high = min(here + 1, last);
    float sw = brightness(low), ne = brightness(high), nw = brightness(ivec2(low.x, high.y)), se = brightness(ivec2(high.x, low.y));

    vec2 across = vec2(ne + se - nw - sw, nw + ne - sw - se);
    vec2 along = vec2(-across.y, across.x) / (min(abs(across.x), abs(across.y)) + FaintestEdge);
    vec2 reach = along / max(1.0, max(abs(along.x), abs(along.y)) / LongestReach) * 0.3;
    color = (textureLod(_MainTex, (gl_FragCoord.xy - reach) / uTargetSize, 0.0)
        + textureLod(_MainTex, (gl_FragCoord.xy + reach) / uTargetSize, 0.0)) * 0.5;
}

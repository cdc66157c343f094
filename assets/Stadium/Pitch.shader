// Mown stripes and markings are worked out for each pixel and averaged over its footprint:
// a texture would blur at a camera's low angle, and thin triangles would flicker.
#pragma Queue 2300

const vec2 HalfPitch = vec2(37.0, 55.0);
const vec2 PenaltyArea = vec2(20.16, 38.5);
const vec2 GoalArea = vec2(9.16, 49.5);
const float Spot = 44.0, Circle = 9.15, HalfLine = 0.075, Stripe = 5.5;

#pragma fragment
// How much of a pixel of this size is covered by a line this far from its middle.
vec4 cover(vec4 away, vec4 pixel) { return clamp((HalfLine - abs(away)) / pixel + 0.5, vec4(0.0), min(2.0 * HalfLine / pixel, 1.0)); }

float markings(vec2 p, vec2 pixel)
{
    // Each half is its own mirror image, so the centre circle and the arc are one ring about the nearer spot.
    bool isMidfield = p.y < 22.0;
    bool isCorner = p.x > 30.0 && !isMidfield;
    vec2 fromSpot = p - (isCorner ? HalfPitch : vec2(0.0, isMidfield ? 0.0 : Spot));
    float radius = length(fromSpot);
    float radial = length(fromSpot * pixel) / max(radius, 1e-3);
    float ring = isCorner ? radius - 1.0 : radius < 4.0 ? max(radius - 0.1, 0.0) : p.y < PenaltyArea.y ? radius - Circle : 9.0;

    vec4 along = cover(vec4(p.x - vec3(HalfPitch.x, PenaltyArea.x, GoalArea.x), ring), vec4(pixel.xxx, radial + 1e-4));
    vec4 across = cover(p.y - vec4(HalfPitch.y, PenaltyArea.y, GoalArea.y, 0.0), pixel.yyyy);
    along.yz *= step(vec2(PenaltyArea.y, GoalArea.y) - HalfLine, p.yy);
    across.yz *= step(p.xx, vec2(PenaltyArea.x, GoalArea.x));
    along *= step(p.y, HalfPitch.y + HalfLine + pixel.y * 0.5) * step(p.x, HalfPitch.x + HalfLine + pixel.x * 0.5);
    vec4 both = max(along, across * step(p.x, HalfPitch.x));
    return max(max(both.x, both.y), max(both.z, both.w));
}

void main()
{
    vec2 ground = vPosition.xz;
    vec2 pixel = abs(dFdx(ground)) + abs(dFdy(ground)) + 1e-4;

    vec2 width = vec2(HalfPitch.x / 7.0, Stripe);
    vec2 mown = clamp((abs(fract(ground / (2.0 * width) + 0.25) - 0.5) - 0.25) * 4.0 * width / (pixel + 0.12), -1.0, 1.0);
    vec3 grass = vColor.rgb * (texture(_MainTex, vUv).rgb + 0.5) * (1.0 + mown.y * vec3(0.085, 0.06, 0.05) + mown.x * 0.014);

    // The grass darkens towards the picture's rim, which draws the eye to the ball.
    vec2 offCentre = gl_FragCoord.xy / uTargetSize - 0.5;
    grass *= 1.04 - dot(offCentre, offCentre) * vec3(0.62, 0.46, 0.3);
    color = vec4(mix(grass, vec3(0.95, 0.98, 0.94), markings(abs(ground), pixel) * 0.92), 1.0);
}

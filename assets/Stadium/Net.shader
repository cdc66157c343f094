// A cord on every whole texture coordinate. Where the meshes are too fine to draw, they melt into an even veil.
#pragma Blend Alpha
#pragma Cull None

const float Cord = 0.1;

#pragma fragment
void main()
{
    vec2 pixel = fwidth(vUv) + 1e-4;
    vec2 cords = clamp((Cord * 0.5 - abs(fract(vUv + 0.5) - 0.5)) / pixel + 0.5, vec2(0.0), min(Cord / pixel, 1.0));
    cords = mix(cords, vec2(Cord), smoothstep(0.35, 0.7, pixel));
    color = vec4(0.96, 0.98, 1.0, 0.8 * (cords.x + cords.y - cords.x * cords.y));
}

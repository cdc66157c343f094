// A slanted gleam crosses the rectangle, over which vUv1 runs from 0 to 1, and then rests for a while.
#pragma Blend Alpha
#pragma Cull None

#pragma fragment
void main()
{
    float gleam = smoothstep(0.14, 0.0, abs(vUv1.x - vUv1.y * 0.3 + 0.5 - mod(uTime * 1.5, 3.5)));
    color = texture(_MainTex, vUv) * vColor + vec4(vec3(gleam * 0.55), 0.0);
}

// Marks the stencil buffer where a graphic is solid, whatever its colour.
#pragma Blend Alpha
#pragma Cull None

#pragma fragment
void main()
{
    if (texture(_MainTex, vUv).a < 0.5)
        discard;
    color = vec4(1);
}

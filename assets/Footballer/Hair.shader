// An ordinary look tints its hair with the first colour, a user's with the second.
uniform vec4 _Color = vec4(1);
uniform vec4 _AlbedoColor = vec4(1);

#pragma fragment
void main()
{
    // The sheen keeps the shape of black hair.
    vec3 tint = _Color.rgb * _AlbedoColor.rgb + 0.07;
    color = vec4(texture(_MainTex, vUv).rgb * tint * (vLight + 0.1), 1);
}

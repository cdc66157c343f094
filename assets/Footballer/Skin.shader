#pragma optional _Fair
uniform sampler2D _Diffuse;

// Body hair.
uniform sampler2D _Fair;

#pragma fragment
void main()
{
    vec4 hair = texture(_Fair, vUv);
    color = vec4(mix(texture(_Diffuse, vUv).rgb, hair.rgb, hair.a) * (vLight + vec3(0.16, 0.08, 0.04)), 1);
}

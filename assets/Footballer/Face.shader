#pragma optional _Fair
#pragma optional _Beard
uniform sampler2D _Diffuse;

// Where hair grows: red for whiskers, green for the scalp, blue for the brows.
uniform sampler2D _Fair;
uniform sampler2D _Beard;
uniform vec4 _HairColor = vec4(0.2, 0.12, 0.07, 1);
uniform float _IsHairless = 0;

#pragma fragment
void main()
{
    float hair = dot(texture(_Fair, vUv).rgb, vec3(1, 0.9 * (1.0 - _IsHairless), 1));
    vec4 beard = texture(_Beard, vUv);
    vec3 face = mix(texture(_Diffuse, vUv).rgb, _HairColor.rgb * 0.8, min(hair, 1.0));
    color = vec4(mix(face, beard.rgb, beard.a) * (vLight + vec3(0.16, 0.08, 0.04)), 1);
}

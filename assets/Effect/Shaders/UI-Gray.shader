#pragma Blend Alpha
#pragma Cull None
uniform float _Brightness = 1;

#pragma fragment
void main()
{
    vec4 ink = texture(_MainTex, vUv) * vColor;
    color = vec4(vec3(dot(ink.rgb, vec3(0.299, 0.587, 0.114)) * _Brightness), ink.a);
}

// An afterimage: brightest at its outline.
#pragma Blend Alpha
uniform vec4 _RimColor = vec4(0.55, 0.9, 1, 1);
uniform float _Intension = 1;

#pragma fragment
void main()
{
    float rim = 1.0 - abs(dot(normalize(vNormal), normalize(uCameraPosition - vWorld)));
    color = vec4(_RimColor.rgb, _RimColor.a * _Intension * (0.2 + 0.7 * rim));
}

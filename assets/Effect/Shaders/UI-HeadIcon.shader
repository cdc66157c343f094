// A picture between a background and a frame. The picture must fill its texture, as the other two do.
#pragma Blend Alpha
#pragma Cull None
#pragma optional _BgTex
#pragma optional _FgTex
uniform vec4 _mainColor = vec4(1);
uniform sampler2D _BgTex;
uniform sampler2D _FgTex;

#pragma fragment
vec4 over(vec4 top, vec4 below)
{
    float through = below.a * (1.0 - top.a);
    return vec4((top.rgb * top.a + below.rgb * through) / max(top.a + through, 1e-4), top.a + through);
}

void main() { color = over(texture(_FgTex, vUv), over(texture(_MainTex, vUv) * _mainColor, texture(_BgTex, vUv))) * vColor; }

// For quads that have been grown: vUv1 and vUv2 are the corners of the picture within the texture.
#pragma Blend Alpha
#pragma Cull None
uniform float _OffsetX;
uniform float _OffsetY;
uniform vec4 _ShadowColor = vec4(0, 0, 0, 1);

#pragma fragment
vec4 picture(vec2 uv) { return clamp(uv, vUv1, vUv2) == uv ? textureLod(_MainTex, uv, 0.0) : vec4(0.0); }

void main()
{
    mat2 unitsToUv = mat2(dFdx(vUv), dFdy(vUv)) * inverse(mat2(dFdx(vPosition.xy), dFdy(vPosition.xy)));
    vec4 ink = picture(vUv) * vColor;
    float shade = picture(vUv - unitsToUv * vec2(_OffsetX, _OffsetY)).a * _ShadowColor.a * vColor.a * (1.0 - ink.a);
    color = vec4((ink.rgb * ink.a + _ShadowColor.rgb * shade) / max(ink.a + shade, 1e-4), ink.a + shade);
}

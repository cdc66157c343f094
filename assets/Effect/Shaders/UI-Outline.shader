// For quads that have been grown: vUv1 and vUv2 are the corners of the picture within the texture.
#pragma Blend Alpha
#pragma Cull None
uniform float _Size = 0.005;
uniform vec4 _OutlineColor = vec4(0, 0, 0, 1);

#pragma fragment
vec4 picture(vec2 uv) { return clamp(uv, vUv1, vUv2) == uv ? textureLod(_MainTex, uv, 0.0) : vec4(0.0); }

void main()
{
    mat2 unitsToUv = mat2(dFdx(vUv), dFdy(vUv)) * inverse(mat2(dFdx(vPosition.xy), dFdy(vPosition.xy)));
    float near = 0.0;
    for (float angle = 0.0; angle < 6.28; angle += 0.5236)
        near = max(near, picture(vUv + unitsToUv * vec2(cos(angle), sin(angle)) * _Size * 1000.0).a);

    vec4 ink = picture(vUv) * vColor;
    float rim = near * _OutlineColor.a * vColor.a * (1.0 - ink.a);
    color = vec4((ink.rgb * ink.a + _OutlineColor.rgb * rim) / max(ink.a + rim, 1e-4), ink.a + rim);
}

// Three passes: shrink, blur up and down, blur from side to side. _DownSampleValue is the step between taps, in texels.
uniform float _DownSampleValue = 1;

vec3 tap(vec2 uv, vec2 texels) { return texture(_MainTex, uv + texels / vec2(textureSize(_MainTex, 0))).rgb; }

vec4 blur(vec2 uv, vec2 direction)
{
    const float weights[4] = float[](0.324, 0.232, 0.0855, 0.0205);
    vec3 sum = vec3(0.0);
    for (int i = -3; i <= 3; i++)
        sum += tap(uv, direction * float(i) * _DownSampleValue) * weights[abs(i)];
    return vec4(sum, 1.0);
}

#pragma fragment
void main() { color = vec4((tap(vUv, vec2(1, 1)) + tap(vUv, vec2(-1, 1)) + tap(vUv, vec2(1, -1)) + tap(vUv, vec2(-1, -1))) / 4.0, 1.0); }

#pragma fragment
void main() { color = blur(vUv, vec2(0, 1)); }

#pragma fragment
void main() { color = blur(vUv, vec2(1, 0)); }

uniform vec4 _Color = vec4(1);
varying vec4 vTint;

#pragma vertex
void main()
{
    standardVertex();
    vTint = vColor * _Color * vec4(vLight, 1.0);
}

#pragma fragment
void main() { color = texture(_MainTex, vUv) * vTint; }

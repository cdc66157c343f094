uniform vec4 _Color = vec4(1);

#pragma fragment
void main() { color = texture(_MainTex, vUv) * vColor * _Color; }

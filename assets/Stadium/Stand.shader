// Unlit, and gone for a camera behind the stand's front: the second texture coordinates hold that plane.
uniform vec4 _Color = vec4(1);

#pragma vertex
void main()
{
    standardVertex();
    if (dot(uCameraPosition.xz, aUv1) > 1.0)
        gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
}

#pragma fragment
void main() { color = texture(_MainTex, vUv) * vColor * _Color; }

// Shirt, shorts, socks and boots, with a number on the back.
#pragma optional _Number1
#pragma optional _Number2
uniform sampler2D _Diffuse;
uniform sampler2D _Number1;
uniform vec4 _Number1_Placement;
uniform sampler2D _Number2;
uniform vec4 _Number2_Placement;

// 0 for white, 1 for dark.
uniform float _Number_color = 0;

#pragma vertex
void main()
{
    standardVertex();

    // What the kit leaves transparent is not worn: only keepers have gloves.
    if (textureLod(_Diffuse, aUv, 0.0).a < 0.5)
        gl_Position = vec4(2, 2, 2, 1);
}

#pragma fragment
// The first digit's offset puts it at the higher u, so u runs from right to left. A digit fills the middle half of its unit.
float ink(sampler2D digit, vec4 placement)
{
    vec2 fromMiddle = (place(vUv1, placement) - 0.5) * vec2(-2, 1);
    return texture(digit, fromMiddle + 0.5).a * step(max(abs(fromMiddle.x), abs(fromMiddle.y)), 0.5);
}

void main()
{
    float isOnBack = step(0.0, vUv2.x);
    float number = max(ink(_Number1, _Number1_Placement), ink(_Number2, _Number2_Placement)) * isOnBack;
    vec3 cloth = mix(texture(_Diffuse, vUv).rgb, mix(vec3(1), vec3(0.06, 0.08, 0.16), _Number_color), number);
    color = vec4(cloth * (vLight + 0.12), 1);
}

uniform sampler2D picture;

in vec2 uv;
flat in vec4 tint;
flat in vec2 edgeAndSharpness;

out vec4 result;

void main()
{
    vec4 texel = textureLod(picture, uv, 0.0);
    float cover = clamp((texel.a - edgeAndSharpness.x) * edgeAndSharpness.y + 0.5, 0.0, 1.0);
    result = tint * (edgeAndSharpness.y > 0.0 ? vec4(cover) : texel);
}

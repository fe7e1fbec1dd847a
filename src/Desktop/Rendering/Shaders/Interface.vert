layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 field;

uniform vec2 targetSize;
uniform vec2 textureExtent;

out vec2 uv;
flat out vec4 tint;
flat out vec2 edgeAndSharpness;

void main()
{
    gl_Position = vec4(position.xy / targetSize * 2.0 - 1.0, position.z, 1.0);
    uv = texel / textureExtent;
    tint = vec4(color.rgb * color.a, color.a);
    edgeAndSharpness = field;
}

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(placePoint(position), 1.0);
}

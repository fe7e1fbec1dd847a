/*
 * Each call describes one field and moves on to the next location and byte offset, so the order of
 * calls must match the order of fields in memory. For example,
 * Floats(3).Color().Halves(2).Direction() puts fields at bytes 0, 12, 16 and 20.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Describes the fields of the bound array buffer, one after another, to the bound vertex array.</summary>
internal sealed class AttributeLayout(GL gl, uint firstLocation, int stride, bool perInstance)
{
    private uint location = firstLocation;
    private int offset;

    public AttributeLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    public AttributeLayout Color() => Add(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    public AttributeLayout Halves(int count) => Add(count, VertexAttribPointerType.HalfFloat, count * sizeof(ushort));

    public AttributeLayout Direction() => Add(4, VertexAttribPointerType.Byte, sizeof(uint));

    private unsafe AttributeLayout Add(int count, VertexAttribPointerType type, int bytes)
    {
        // Byte fields are scaled on their way to the shader: an unsigned 255 arrives as 1. Floats
        // and halves arrive unchanged.
        var isFraction = type is VertexAttribPointerType.Byte or VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, isFraction, (uint)stride, (void*)offset);
        // A divisor of 1 advances the field once per instance, 0 once per vertex.
        gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
        offset += bytes;
        return this;
    }
}

namespace Muster.Desktop;

/// <summary>A <see cref="Vertex"/> as the shaders read it, in little over half the room.</summary>
/// <param name="LimbPaintGlow">Bytes, which a shader sees from 0 to 1: it has to scale the limb back.</param>
readonly record struct PackedVertex(
    Vector3 Position, uint Normal, Half Red, Half Green, Half Blue, Half Alpha, uint LimbPaintGlow)
{
    public static readonly VertexField[] Fields =
        [VertexField.Vector3, VertexField.SignedBytes4, VertexField.Halves4, VertexField.Bytes4];

    public static PackedVertex Of(Vertex vertex) => new(
        vertex.Position,
        Bytes(vertex.Normal * sbyte.MaxValue),
        (Half)vertex.Color.R, (Half)vertex.Color.G, (Half)vertex.Color.B, (Half)vertex.Color.A,
        Bytes(new Vector3(vertex.Limb, vertex.Paint * byte.MaxValue, vertex.Glow * byte.MaxValue)));

    static uint Bytes(Vector3 values) => Byte(values.X) | Byte(values.Y) << 8 | Byte(values.Z) << 16;

    static uint Byte(float value) => (uint)(int)MathF.Round(value) & byte.MaxValue;
}

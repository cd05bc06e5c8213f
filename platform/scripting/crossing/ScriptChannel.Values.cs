/*
 * Copies small values into the row one number per slot, with no header or type mark, so reader and
 * writer must name the same fields in the same order as COPIED_FIELDS in converters.js. The
 * readers rest on Single and Int32, the writers on the Write overloads, and all of them advance
 * the shared position through Next. JSON crosses as one string.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform.Scripting;

// What is copied on every crossing: the nine value types, field by field, and JSON trees, as text.
public sealed partial class ScriptChannel
{
    /// <summary>
    /// C# evaluates arguments from left to right, so the first slot becomes X. The readers below
    /// rely on this too.
    /// </summary>
    public Vector2 ReadVector2() => new(Single(), Single());

    public Vector3 ReadVector3() => new(Single(), Single(), Single());

    public Vector4 ReadVector4() => new(Single(), Single(), Single(), Single());

    public Quaternion ReadQuaternion() => new(Single(), Single(), Single(), Single());

    public Rect ReadRect() => new(Single(), Single(), Single(), Single());

    public Color ReadColor() => new(Single(), Single(), Single(), Single());

    public Vector2Int ReadVector2Int() => new(Int32(), Int32());

    public Vector3Int ReadVector3Int() => new(Int32(), Int32(), Int32());

    public RectInt ReadRectInt() => new(Int32(), Int32(), Int32(), Int32());

    /// <summary>
    /// The JSON text "null" parses to a null node.
    /// </summary>
    public JsonNode? ReadJson() => JsonNode.Parse(ReadString()!);

    public JsonElement ReadJsonElement() => JsonElement.Parse(ReadString()!);

    public void WriteVector2(Vector2 value) => Write(value.X, value.Y);

    public void WriteVector3(Vector3 value) => Write(value.X, value.Y, value.Z);

    public void WriteVector4(Vector4 value) => Write(value.X, value.Y, value.Z, value.W);

    public void WriteQuaternion(Quaternion value) => Write(value.X, value.Y, value.Z, value.W);

    public void WriteRect(Rect value) => Write(value.X, value.Y, value.Width, value.Height);

    public void WriteColor(Color value) => Write(value.R, value.G, value.B, value.A);

    public void WriteVector2Int(Vector2Int value) => Write(value.X, value.Y);

    public void WriteVector3Int(Vector3Int value) => Write(value.X, value.Y, value.Z);

    public void WriteRectInt(RectInt value) => Write(value.X, value.Y, value.Width, value.Height);

    /// <summary>
    /// A null node is sent as an absent string, not as the text "null".
    /// </summary>
    public void WriteJson(JsonNode? value) => WriteString(value?.ToJsonString());

    /// <summary>
    /// GetRawText throws on an undefined element, such as a default one, so that case is sent as an
    /// absent string.
    /// </summary>
    public void WriteJsonElement(JsonElement value) =>
        WriteString(value.ValueKind == JsonValueKind.Undefined ? null : value.GetRawText());

    /// <summary>
    /// A float survives the trip through a double unchanged; a script's own number is rounded to
    /// the nearest float.
    /// </summary>
    private float Single() => (float)Next();

    /// <summary>
    /// The cast drops a fraction: 2.9 becomes 2 and -2.9 becomes -2.
    /// </summary>
    private int Int32() => (int)Next();

    /// <summary>
    /// Ints and floats both widen to double without loss, so one set of overloads serves all the
    /// value types.
    /// </summary>
    private void Write(double first, double second)
    {
        Next() = first;
        Next() = second;
    }

    private void Write(double first, double second, double third)
    {
        Write(first, second);
        Next() = third;
    }

    /// <summary>
    /// Built from pairs, which keeps the slots in argument order.
    /// </summary>
    private void Write(double first, double second, double third, double fourth)
    {
        Write(first, second);
        Write(third, fourth);
    }
}

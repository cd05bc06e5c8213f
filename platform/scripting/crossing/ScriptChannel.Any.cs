/*
 * Carries values whose static type says nothing, by putting a tag in the slot before the value's
 * own layout. WriteAny picks the tag from the runtime type and hands over to the typed writer;
 * ReadAny reads the tag and calls the matching typed reader. Tags without an arm of their own in
 * ReadAny are read as a pooled object.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Platform.Scripting;

// Values whose type is known only at run time: a tag, then the value.
public sealed partial class ScriptChannel
{
    /// <summary>The copied values are tagged with their type ids.</summary>
    private enum Tag
    {
        /// <summary>
        /// The order is the protocol: a tag is an index into TAGGED in converters.js. The copied
        /// values sit at 1 to 9, so Color is both tag 6 and type id 6.
        /// </summary>
        Object, Vector2, Vector3, Vector4, Quaternion, Rect, Color, Vector2Int, Vector3Int, RectInt,
        Boolean, Number, String, Type, Buffer, ScriptValue, Delegate, Json,
    }

    /// <summary>A whole number arrives as an int where it fits, any other as a double.</summary>
    public object? ReadAny() => (Tag)Int32() switch
    {
        Tag.Vector2 => ReadVector2(),
        Tag.Vector3 => ReadVector3(),
        Tag.Vector4 => ReadVector4(),
        Tag.Quaternion => ReadQuaternion(),
        Tag.Rect => ReadRect(),
        Tag.Color => ReadColor(),
        Tag.Vector2Int => ReadVector2Int(),
        Tag.Vector3Int => ReadVector3Int(),
        Tag.RectInt => ReadRectInt(),
        Tag.Boolean => ReadBoolean(),
        Tag.Number => ReadNumber() is var number && number == (int)number ? (object)(int)number : number,
        Tag.String => ReadString(),
        Tag.Type => ReadType(),
        Tag.Buffer => ReadBuffer(),
        Tag.ScriptValue => _values[Int32()],
        _ => RuntimeHelpers.GetObjectValue(ReadObject<object>()),
    };

    public void WriteAny(object? value)
    {
        // The first match wins, so narrow cases stand above wide ones. Null matches no pattern and
        // ends in the default, where WriteObject writes 0.
        switch (value)
        {
            case string text: Tagged(Tag.String).WriteString(text); break;
            case bool flag: Tagged(Tag.Boolean).WriteBoolean(flag); break;
            case char character: Tagged(Tag.Number).WriteNumber(character); break;
            // Takes in the numeric types and enums, which cross by their underlying number.
            // DateTime is IConvertible too but has no conversion to double, so it goes on to the
            // default as an object.
            case IConvertible and not DateTime: Tagged(Tag.Number).WriteNumber(Convert.ToDouble(value)); break;
            case Vector2 vector: Tagged(Tag.Vector2).WriteVector2(vector); break;
            case Vector3 vector: Tagged(Tag.Vector3).WriteVector3(vector); break;
            case Vector4 vector: Tagged(Tag.Vector4).WriteVector4(vector); break;
            case Quaternion rotation: Tagged(Tag.Quaternion).WriteQuaternion(rotation); break;
            case Rect rect: Tagged(Tag.Rect).WriteRect(rect); break;
            case Color color: Tagged(Tag.Color).WriteColor(color); break;
            case Vector2Int vector: Tagged(Tag.Vector2Int).WriteVector2Int(vector); break;
            case Vector3Int vector: Tagged(Tag.Vector3Int).WriteVector3Int(vector); break;
            case RectInt rect: Tagged(Tag.RectInt).WriteRectInt(rect); break;
            case Type type: Tagged(Tag.Type).WriteType(type); break;
            case ArrayBuffer buffer: Tagged(Tag.Buffer).WriteBuffer(buffer); break;
            case JsonNode node: Tagged(Tag.Json).WriteJson(node); break;
            // An id means something only in the environment that reserved it. A value of another
            // environment falls through and crosses as a pooled object.
            case ScriptValue own when IsOwn(own): Tagged(Tag.ScriptValue).WriteNumber(own.Id); break;
            // A delegate that only wraps a script's function is unwrapped, so the script gets its
            // own function back and not a callable around it.
            case Delegate { HasSingleTarget: true, Target: ScriptValue own } when IsOwn(own): WriteAny(own); break;
            case Delegate: Tagged(Tag.Delegate).WriteObject(value); break;
            // GetObjectValue copies a boxed struct, so the pool gives the copy its own id and
            // later changes to it miss the caller's box.
            default: Tagged(Tag.Object).WriteObject(RuntimeHelpers.GetObjectValue(value)); break;
        }
    }

    private bool IsOwn(ScriptValue value) => value.Environment.Channel == this;

    private ScriptChannel Tagged(Tag tag)
    {
        Next() = (int)tag;
        return this;
    }
}

using System.Collections;
using Platform.Scripting;
using Platform.Scripting.Collections;

namespace Ozmar.App;

// What scripts get of .NET itself. These types cannot carry [HostOnly], so each line names what it offers.
[Bind(typeof(object), "ToString", "Equals", "GetType")]
[Bind(typeof(Delegate), "Combine", "Remove")]
[Bind(typeof(GC), "Collect", "GetTotalMemory", "CollectionCount")]
[Bind(typeof(Array), "Length", "CreateInstance")]
[Bind(typeof(ICollection), "Count")]
[Bind(typeof(IList), "Clear", "RemoveAt")]
[Bind(typeof(IDictionary), "Item", "Keys", "Values", "Add", "Remove", "Clear")]
[Bind(typeof(ScriptCollections))]
[Bind(typeof(List<int>), "new")]
[Bind(typeof(List<bool>), "new")]
[Bind(typeof(List<float>), "new")]
[Bind(typeof(List<string>), "new")]
[Bind(typeof(Vector2), "new", "Zero", "One", "UnitX", "UnitY", "Length", "LengthSquared", "Normalize", "Distance",
    "DistanceSquared", "Dot", "Lerp", "Min", "Max", "Clamp", "Abs", "Reflect", "Add", "Subtract", "Multiply", "Divide",
    "Negate", "Equals", "ToString", "op_Addition", "op_Subtraction", "op_Multiply", "op_Division", "op_UnaryNegation",
    "op_Equality", "op_Inequality")]
[Bind(typeof(Vector3), "new", "Zero", "One", "UnitX", "UnitY", "UnitZ", "Length", "LengthSquared", "Normalize",
    "Distance", "DistanceSquared", "Dot", "Cross", "Lerp", "Min", "Max", "Clamp", "Abs", "Reflect", "Transform", "Add",
    "Subtract", "Multiply", "Divide", "Negate", "Equals", "ToString", "op_Addition", "op_Subtraction", "op_Multiply",
    "op_Division", "op_UnaryNegation", "op_Equality", "op_Inequality")]
[Bind(typeof(Vector4), "new", "Zero", "One", "Length", "LengthSquared", "Normalize", "Distance", "Dot", "Lerp", "Min",
    "Max", "Add", "Subtract", "Multiply", "Divide", "Negate", "Equals", "ToString", "op_Addition", "op_Subtraction",
    "op_Multiply", "op_Division", "op_UnaryNegation", "op_Equality", "op_Inequality")]
[Bind(typeof(Quaternion), "new", "Identity", "CreateFromAxisAngle", "CreateFromYawPitchRoll", "Normalize", "Inverse",
    "Dot", "Lerp", "Slerp", "Multiply", "Equals", "ToString", "op_Multiply", "op_Equality", "op_Inequality")]
internal static partial class AutoStaticCodeRegister;

using System.Reflection;
using System.Reflection.Emit;

namespace Platform;

/// <summary>Compiles setters for members named in content, because reflection would box every value.</summary>
internal static class MemberSetter
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// An <c>Action&lt;EngineObject, T&gt;</c> for a member such as "Alpha", or for a field of one that is a struct,
    /// such as "Color.A". Null when there is no such thing to write.
    /// </summary>
    public static (Type ValueType, Delegate Setter)? Compile(Type owner, string path)
    {
        var names = path.Split('.', 2);
        if (FindMember(owner, names[0]) is not { } member)
            return null;

        var (field, property) = (member as FieldInfo, member as PropertyInfo);
        var memberType = field?.FieldType ?? property!.PropertyType;
        var part = names.Length == 2 && memberType.IsValueType ? memberType.GetField(names[1], Declared) : null;
        if (names.Length == 2 && part is null)
            return null;

        var valueType = part?.FieldType ?? memberType;
        var method = new DynamicMethod($"Set{path}", null, [typeof(EngineObject), valueType], owner, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, owner);
        if (part is null)
        {
            code.Emit(OpCodes.Ldarg_1);
        }
        else
        {
            // var whole = owner.Member; whole.Part = value; and whole is what gets stored.
            var whole = code.DeclareLocal(memberType);
            code.Emit(OpCodes.Dup);
            Access(OpCodes.Ldfld, property?.GetMethod);
            code.Emit(OpCodes.Stloc, whole);
            code.Emit(OpCodes.Ldloca, whole);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Stfld, part);
            code.Emit(OpCodes.Ldloc, whole);
        }

        Access(OpCodes.Stfld, property?.SetMethod);
        code.Emit(OpCodes.Ret);
        return (valueType, method.CreateDelegate(typeof(Action<,>).MakeGenericType(typeof(EngineObject), valueType)));

        void Access(OpCode forField, MethodInfo? accessor)
        {
            if (accessor is null)
                code.Emit(forField, field!);
            else
                code.Emit(OpCodes.Callvirt, accessor);
        }
    }

    private static MemberInfo? FindMember(Type? type, string name) => type is null
        ? null
        : Array.Find(type.GetMembers(Declared), member => member.Name == name && IsWritable(member))
            ?? FindMember(type.BaseType, name);

    private static bool IsWritable(MemberInfo member) => member is FieldInfo { IsInitOnly: false }
        || (member is PropertyInfo { CanRead: true, CanWrite: true } property && property.GetIndexParameters() is []);
}

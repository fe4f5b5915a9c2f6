using System.Reflection;
using System.Reflection.Emit;

namespace GameDK;

/// <summary>Makes a used object like a new one, so that no pooled class has a list of fields to keep in step.</summary>
public static class Blank<T>
    where T : class, new()
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly T _blank = new();
    private static readonly Action<T, T> _copyFields = CompileCopy();

    /// <summary>Resets every field that is not read-only, without allocating.</summary>
    public static void Reset(T used) => _copyFields(used, _blank);

    private static Action<T, T> CompileCopy()
    {
        var method = new DynamicMethod("Reset", null, [typeof(T), typeof(T)], typeof(T), skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in FieldsOf(typeof(T)).Where(field => !field.IsInitOnly))
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<T, T>>();
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Own).Concat(FieldsOf(type.BaseType));
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Glyphvale.Harness;

/// <summary>
/// A fresh copy of the game's code, and so of its static state. The engine is shared with the outside: nodes, widgets and
/// base-library values can cross the border, the game's own types cannot.
/// </summary>
public sealed class GameDomain() : AssemblyLoadContext(nameof(GameDomain), isCollectible: Unloads)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Whether copies are unloaded when their game ends, as suits a long run of many games in one process. Unloading while
    /// other copies run side by side has been seen to crash the runtime now and then (a few times in thousands of games), so
    /// a process that must not fail keeps every copy and plays few games instead.
    /// </summary>
    public static bool Unloads { get; set; } = true;

    /// <summary>Frees the copy, where copies are unloaded.</summary>
    public void Release()
    {
        if (IsCollectible)
        {
            Unload();
        }
    }

    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>Runs this domain's copy of a lambda, with copies of the captured variables that can cross the border.</summary>
    public object? Invoke(Delegate lambda) =>
        Twin(lambda.Method).Invoke(CopyClosure(lambda.Target), BindingFlags.DoNotWrapExceptions, null, null, null);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name && name.StartsWith("Glyphvale", StringComparison.Ordinal)
            && name != typeof(Stage).Assembly.GetName().Name
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
            : null;

    private object? CopyClosure(object? closure)
    {
        if (closure is null)
        {
            return null;
        }

        var copy = RuntimeHelpers.GetUninitializedObject(Twin(closure.GetType()));
        foreach (var field in copy.GetType().GetFields(InstanceFields))
        {
            var value = closure.GetType().GetField(field.Name, InstanceFields)!.GetValue(closure);
            field.SetValue(copy, value switch
            {
                _ when field.FieldType.IsInstanceOfType(value) => value,
                Enum => Enum.ToObject(field.FieldType, value),
                not null when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value),
                _ => null,
            });
        }

        return copy;
    }
}

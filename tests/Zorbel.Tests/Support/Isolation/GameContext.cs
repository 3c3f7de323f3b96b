using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zorbel.Tests.Support.Isolation;

/// <summary>A private copy of the engine, the client and the tests. Everything else, the sandbox included, is shared.</summary>
internal sealed class GameContext : AssemblyLoadContext
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly string[] Copied = ["Zorbel.Engine", "Zorbel", "Zorbel.Tests"];

    public GameContext()
        : base("scenario", isCollectible: true) => Call(Scenario.Begin);

    public Type Twin(Type type) => IsCopied(type) ? Own(type.Assembly).GetType(type.FullName!, throwOnError: true)! : type;

    public MethodInfo Twin(MethodInfo method) => (MethodInfo)Own(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!;

    /// <summary>
    /// A value as this context can use it: a shared object as it is, an enum or a lambda as its twin, and any other object of another
    /// copy of the game as null.
    /// </summary>
    public object? Carry(object? value) => value switch
    {
        null => null,
        Enum => Enum.ToObject(Twin(value.GetType()), value),
        _ when !IsCopied(value.GetType()) => value,
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CarryClosure(value),
        _ => null,
    };

    /// <summary>Calls the twin of a static method or a lambda.</summary>
    public object? Call(Delegate action, params object?[] arguments)
    {
        // A lambda that uses only "this" is a method of the test class itself.
        object? target = action.Target is null ? null : Carry(action.Target) ?? CarryClosure(action.Target);
        return Twin(action.Method).Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Stops what the scenario left running, and fails if a guard caught something unexpected.</summary>
    public void Finish()
    {
        try
        {
            Call(Scenario.End);
        }
        finally
        {
            Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        Copied.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsCopied(Type type) =>
        Copied.Contains(type.Assembly.GetName().Name) || type.GenericTypeArguments.Any(IsCopied);

    private Assembly Own(Assembly original) => LoadFromAssemblyName(original.GetName());

    private object CarryClosure(object closure)
    {
        var type = Twin(closure.GetType());
        object twin = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in closure.GetType().GetFields(AnyField))
            type.GetField(field.Name, AnyField)!.SetValue(twin, Carry(field.GetValue(closure)));
        return twin;
    }
}

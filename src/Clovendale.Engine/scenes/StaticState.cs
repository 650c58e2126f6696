using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Clovendale.Engine;

/// <summary>
/// Keeps the static fields through which scripts meet from leaking: singletons and delegates are emptied with their
/// scene, and every other changeable static returns to its first value when a game starts.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, StaticState> Known = new();
    private readonly (FieldInfo Field, object? First)[] fields;

    private StaticState(Assembly scripts) => fields =
    [
        .. scripts.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static StaticState Of(Assembly scripts) => Known.GetOrAdd(scripts, static assembly => new(assembly));

    public void RestoreAll()
    {
        foreach (var (field, first) in fields)
            field.SetValue(null, first);
    }

    public void EmptySceneReferences()
    {
        foreach (var (field, first) in fields)
        {
            if (field.GetValue(null) is Delegate or Component or Node)
                field.SetValue(null, first);
        }
    }
}

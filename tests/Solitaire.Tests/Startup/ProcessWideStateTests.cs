/*
 * Finds the writable static fields of the game and launcher types by reflection and checks that
 * creating a HeadlessHost resets them. The test takes a baseline after one host start, plants a
 * different value in each readable field, starts a second host and compares. Name turns a field
 * into the "Type.field" text that Kept uses as its key, so the exemptions and the failure messages
 * speak of fields in the same way.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Hosting;
using Solitaire.Desktop;

namespace Solitaire.Tests.Startup;

/// <summary>Every static field the game can write is cleared when a host starts, so that no run or test sees an earlier one's state.</summary>
public class ProcessWideStateTests
{
    // What a start leaves as it was, and why. A new static field belongs in the reset or here.
    private static readonly Dictionary<string, string> Kept = new()
    {
        ["Singleton`1.instance"] = "read through Instance, which counts a destroyed component as none, and a start destroys every component",
        ["ThreadSafeRandom.local"] = "a generator per thread, no game state; a test that needs a deal arranges it",
    };

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_host_s_start_clears_every_static_field_of_the_game_but_those_kept_with_their_reason()
    {
        var fields = MutableStatics().ToList();
        // A Kept entry that matches no field fails here, so the list can't outlive a renamed or
        // removed field.
        Assert.Empty(Kept.Keys.Except(fields.Select(Name)));
        // A static of an open generic type has no single value to read or set by reflection, so it
        // can't be planted and has to be in Kept.
        Assert.Empty(fields.Where(f => f.DeclaringType!.ContainsGenericParameters).Select(Name).Except(Kept.Keys));

        var written = fields.Where(f => !f.DeclaringType!.ContainsGenericParameters).ToList();
        // The baseline is what a start leaves, not what earlier tests left, so it is read only
        // after this first host.
        _ = new HeadlessHost();
        var fresh = written.ToDictionary(f => f, f => f.GetValue(null));
        try
        {
            foreach (var field in written) field.SetValue(null, Other(field.FieldType, fresh[field]));
            _ = new HeadlessHost();

            Assert.Empty(written.Where(f => !Equals(f.GetValue(null), fresh[f])).Select(Name).Except(Kept.Keys));
        }
        finally
        {
            // Statics are shared by the whole test process, so planted values are taken out even
            // when the assertion fails.
            foreach (var field in written) field.SetValue(null, fresh[field]);
        }
    }

    private static IEnumerable<FieldInfo> MutableStatics() =>
        new[] { typeof(SolitaireGame).Assembly, typeof(Launcher).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Namespace?.StartsWith(nameof(Solitaire), StringComparison.Ordinal) == true)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly);

    // An auto-property is named by the property, not by its hidden field.
    private static string Name(FieldInfo field)
    {
        // For example, "<Instance>k__BackingField" becomes "Instance".
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;
        return $"{field.DeclaringType!.Name}.{name}";
    }

    /// <summary>
    /// The string case must come before the general null case, because the runtime can't make an
    /// uninitialized string. A non-null reference is replaced by null, and a value type without a
    /// case throws, so a new kind of field is noticed instead of passing unchecked.
    /// </summary>
    private static object? Other(Type type, object? value) => value switch
    {
        bool b => !b,
        int i => i + 1,
        float f => f + 1,
        string s => s + " planted",
        null when type == typeof(string) => "planted",
        null => RuntimeHelpers.GetUninitializedObject(Concrete(type)),
        _ when !type.IsValueType => null,
        _ => throw new NotSupportedException($"No other value of {type.Name} to plant; add one here."),
    };

    private static Type Concrete(Type type) =>
        type.IsAbstract ? type.Assembly.GetTypes().First(t => !t.IsAbstract && type.IsAssignableFrom(t)) : type;
}

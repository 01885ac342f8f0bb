/*
 * Looks for game components that no player could meet. One test gathers the component types found
 * in booted scenes and loaded templates, adds those that the assemblies' own code attaches, and
 * reports the rest unless they are listed as exclusions. The attached types come from reading
 * method bodies: RuntimeAddedComponents asks CalledMethods for each method's calls, which steps
 * through the bytes with OperandSize and the opcode table. A second test keeps the exclusion list
 * in line with the existing types.
 */
using System.Reflection;
using System.Reflection.Emit;
using Game.Tests.Core;

namespace Game.Tests.ContentLint;

/// <summary>
/// A component that no scene or template places and no game code adds passes its own tests while no player ever
/// meets it. This builds everything the content registers, collects what it holds, adds what the game's code
/// attaches at run time, and names every game component left over.
/// </summary>
public class PlacedComponentsTests : GameTestBase
{
    /// <summary>Components that belong to a build this desktop game is not, each with the reason it stays unplaced.</summary>
    private static readonly Dictionary<string, string> NotPlacedOnPurpose = new()
    {
        ["DescModelEditor"] = "editor-only: a designer's note on a model that nothing reads",
        ["SpawnPlayerEditor"] = "editor-only: a marker that helps lay scenes out and does nothing in play",
        ["FPS"] = "developer-only: a frame counter that also lifts the frame cap; the desktop app reports its frame times itself",
        ["HiddenMenuButton"] = "switches itself off before its first frame and does nothing when clicked: no player could ever meet it",
        ["HideAndroid"] = "phone-only: keeps content out of the phone build",
        ["HideWebgl"] = "browser-only: marks content hidden in web builds",
        ["HtmlPlugin"] = "browser-only: the hooks of the web build's page",
        ["JsSocketClient"] = "browser-only: the web build's socket; the desktop game talks through its own client",
        ["WebEnterZoneUniq"] = "the only multiplayer scene, \"Game0\", needs the level number that the lobby's own zones set and this zone has no field for",
        ["LoadSceneTimer"] = "no scene of the game changes scene on a timer alone: each timed change belongs to a controller with rules of its own",
    };

    [Fact]
    public void Every_game_component_is_placed_by_a_scene_a_template_or_the_game_code()
    {
        var placed = new HashSet<Type>();
        foreach (var scene in SceneManager.RegisteredScenes.Where(n => !n.StartsWith("Test/", StringComparison.Ordinal)))
        {
            Boot(scene);
            // A few steps let start-up code add its components before they are collected.
            Host.Step(3);
            placed.UnionWith(EngineObject.FindObjectsOfType<Component>(includeInactive: true).Select(c => c.GetType()));
        }
        foreach (var path in Resources.TemplatePaths.Where(p => !p.StartsWith("Test/", StringComparison.Ordinal)))
            placed.UnionWith(Resources.Load(path)!.GetComponentsInChildren<Component>(includeInactive: true).Select(c => c.GetType()));
        placed.UnionWith(GameAssemblies.SelectMany(RuntimeAddedComponents));

        // Abstract and open generic types cannot sit on an object, so they are left out. A base
        // class counts as placed when a type derived from it is.
        var unplaced = GameAssemblies
            .SelectMany(a => a.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && HasInstanceState(t))
            .Where(t => !placed.Any(p => t.IsAssignableFrom(p)) && !NotPlacedOnPurpose.ContainsKey(t.Name))
            .Select(t => t.FullName)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(unplaced.Count == 0, "Never placed: " + string.Join(", ", unplaced));
    }

    /// <summary>
    /// Exclusions are matched by simple class name, so renaming or removing a component would leave
    /// a dead entry behind; this makes such an entry fail.
    /// </summary>
    [Fact]
    public void Every_exclusion_names_a_game_component()
    {
        var names = GameAssemblies.SelectMany(a => a.GetTypes()).Where(t => typeof(Component).IsAssignableFrom(t)).Select(t => t.Name).ToHashSet();
        Assert.All(NotPlacedOnPurpose.Keys, k => Assert.Contains(k, names));
    }

    /// <summary>A class that only lends its static helpers (the save mapping, the achievement table) is never meant to sit on an object.</summary>
    private static bool HasInstanceState(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Any(m => m is not ConstructorInfo and not Type);

    private static readonly Assembly[] GameAssemblies = [typeof(Game.Core.Velmora).Assembly, typeof(Content.ContentRegistry).Assembly];

    /// <summary>The concrete component types named by <c>AddComponent&lt;T&gt;</c> calls anywhere in the assembly.</summary>
    private static IEnumerable<Type> RuntimeAddedComponents(Assembly assembly)
    {
        // DeclaredOnly stops inherited methods from being read again for every subclass.
        const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                foreach (var called in CalledMethods(method))
                {
                    // Inside a generic helper the argument may still be an open T, which names no
                    // component and is skipped. A call such as AddComponent<LoadPromo>() yields
                    // LoadPromo.
                    if (called is MethodInfo { IsGenericMethod: true, Name: "AddComponent" } add
                        && add.GetGenericArguments()[0] is { IsGenericParameter: false } added)
                        yield return added;
                }
            }
        }
    }

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys: ceq, 0xFE01, is
    /// stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// Walks a method's IL and yields every method its instructions refer to. Abstract and external
    /// methods have no body and yield nothing.
    /// </summary>
    private static IEnumerable<MethodBase> CalledMethods(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        // Tokens inside generic code can refer to type parameters, so the resolver needs the
        // arguments of both the type and the method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            // The byte 0xFE announces a two-byte opcode, so both bytes form the key and the
            // position moves by 2 instead of 1.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var opCode = OpCodesByValue[value];
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                var token = BitConverter.ToInt32(il, at);
                MethodBase? called = null;
                // A token that cannot be resolved is passed over, so one such call does not end
                // the scan. The yield stands outside because C# forbids yield return in a try
                // block with a catch.
                try { called = method.Module.ResolveMethod(token, typeArguments, methodArguments); }
                catch (ArgumentException) { }
                if (called is not null) yield return called;
            }
            // The step must match the operand exactly, or its bytes would be read as opcodes and
            // everything after would be wrong.
            at += OperandSize(opCode, il, at);
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes. A switch holds a 4-byte count and then 4 bytes per
    /// target, so three targets take 4 + 4 * 3 = 16. The default of 4 covers tokens, long branches,
    /// 32-bit integers and single floats.
    /// </summary>
    private static int OperandSize(OpCode opCode, byte[] il, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}

/*
 * Lets scripts and commands read, set and call the game's members by a written path, through
 * reflection. Evaluate cuts the path into steps with a regular expression, starts at the named
 * type and lets Use resolve one step after another, each on the result of the last. Use calls Bind
 * to match the written arguments to a method, and Parse turns each text into the wanted type,
 * calling Evaluate again when the text is itself a path. Expand runs before this and replaces a
 * star by the names that it covers.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Knockabout.Content;

namespace Knockabout.Playtest;

/// <summary>Reaches into the game by name: <c>Type.Member</c>, <c>Type.Method(1, Word)</c> and chains of them.</summary>
internal static partial class Members
{
    /// <summary>
    /// FlattenHierarchy adds the public and protected statics of base types; their private members
    /// are found by the walk in Use.
    /// </summary>
    const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// The order matters when two types share a name, as FindType takes the first.
    /// </summary>
    static readonly Type[] Types =
    [
        .. new[] { typeof(Shipped).Assembly, Assembly.Load("Knockabout.Game"), typeof(Run).Assembly }.SelectMany(
            assembly => assembly.GetTypes()
        ),
    ];

    /// <summary>
    /// Compares the bare name, without namespace and with exact case.
    /// </summary>
    public static Type? FindType(string name) => Array.Find(Types, type => type.Name == name);

    /// <summary>Spells out <c>Type.*</c> as the type's static members, and <c>Type.Method(*)</c> for each value of its enum.</summary>
    public static IEnumerable<string> Expand(string path)
    {
        var steps = Steps(path);
        // A path without a star, or a lone type, goes back unchanged and unchecked.
        if (!path.Contains('*') || steps.Count < 2)
            return [path];
        // Leaves only static members that the type itself declares.
        var members = TypeNamed(steps[0].Name)
            .GetMembers(Everything & ~BindingFlags.Instance & ~BindingFlags.FlattenHierarchy);
        // The star may follow a beginning: "Props.Ba*" takes the members that start with "Ba".
        // Overloads share a name, hence the Distinct.
        if (steps[1].Name.EndsWith('*'))
            return members
                .Where(member => IsShowable(member) && member.Name.StartsWith(steps[1].Name[..^1]))
                .Select(member => $"{steps[0].Name}.{member.Name}")
                .Distinct();
        // Takes the first enum among the parameters of all overloads, and throws if there is none.
        // With an enum of Red and Blue, "Props.Hat(*)" becomes "Props.Hat(Red)" and
        // "Props.Hat(Blue)".
        var choice = members
            .OfType<MethodInfo>()
            .Where(method => method.Name == steps[1].Name)
            .SelectMany(method => method.GetParameters())
            .First(p => p.ParameterType.IsEnum);
        return Enum.GetNames(choice.ParameterType).Select(name => path.Replace("*", name));
    }

    /// <summary>A member that is not static belongs to the first such component in the scenes.</summary>
    /// <param name="parent">Given to any method that takes a scene object.</param>
    /// <param name="assigned">When given, is written to the last member.</param>
    public static object? Evaluate(string path, SceneObject? parent = null, string? assigned = null)
    {
        var steps = Steps(path);
        var type = TypeNamed(steps[0].Name);
        // Null when no such component lives, which still serves static members. A path of one step
        // skips the loop and gives the component itself.
        object? value = FindComponent(type);
        for (int i = 1; i < steps.Count; i++)
        {
            // Only the last step is written to; those before it are just read to reach it.
            value = Use(value, type, steps[i].Name, steps[i].Arguments, parent, i == steps.Count - 1 ? assigned : null);
            // Goes on with the type of the actual value, not the declared one, so members of a
            // derived class are found. Null is allowed only as the last result.
            if (i < steps.Count - 1)
                type = value?.GetType() ?? throw new ArgumentException($"{steps[i].Name} is null in {path}.");
        }
        return value;
    }

    public static Component? FindComponent(Type type) =>
        SceneLoader
            .FindComponents<Component>(includeInactive: true)
            .Where(type.IsInstanceOfType)
            .OrderBy(component => !component.IsActive)
            .FirstOrDefault();

    static Type TypeNamed(string name) => FindType(name) ?? throw new ArgumentException($"There is no type {name}.");

    static object? Use(
        object? target,
        Type type,
        string name,
        string[] arguments,
        SceneObject? parent,
        string? assigned
    )
    {
        // Climbs the base types because reflection does not list their private members on a
        // derived type. The nearest declaration wins.
        for (var owner = type; owner is not null; owner = owner.BaseType)
            foreach (var member in owner.GetMember(name, Everything))
                switch (member)
                {
                    case FieldInfo field:
                        if (assigned is not null)
                            field.SetValue(target, Parse(assigned, field.FieldType));
                        // Read after writing, so the caller gets what the member now holds.
                        return field.GetValue(target);
                    case PropertyInfo property:
                        if (assigned is not null)
                            property.SetValue(target, Parse(assigned, property.PropertyType));
                        return property.GetValue(target);
                    // An overload that cannot take the arguments is passed over. Exceptions of the
                    // called method come through as they are, without reflection's wrapper.
                    case MethodInfo { IsGenericMethod: false } method when Bind(method, arguments, parent) is { } bound:
                        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, bound, null);
                }
        throw new ArgumentException($"{type.Name} has no member {name} that takes {arguments.Length} arguments.");
    }

    /// <summary>
    /// Fills the parameters in order: the parent for a scene object, then the next written
    /// argument, then the default, then null. With a parent and "2", the parameters (SceneObject,
    /// float, int = 3) get the parent, 2 and 3. Null is returned when arguments are left over.
    /// </summary>
    static object?[]? Bind(MethodInfo method, string[] arguments, SceneObject? parent)
    {
        Queue<string> left = new(arguments);
        object?[] bound = Array.ConvertAll(
            method.GetParameters(),
            parameter =>
                parameter.ParameterType == typeof(SceneObject) && parent is not null ? parent
                : left.TryDequeue(out string? text) ? Parse(text, parameter.ParameterType)
                : parameter.HasDefaultValue ? parameter.DefaultValue
                : null
        );
        return left.Count == 0 ? bound : null;
    }

    static object? Parse(string text, Type type)
    {
        // Enum.Parse and ChangeType cannot deal with a nullable type, so the type inside it is
        // used.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (text == "null")
            return null;
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        // Commas already part the arguments, so a vector is written 1/0/2; a single word is looked
        // up in Palette.
        if (type == typeof(Vector3))
            return text.Contains('/')
                ? new Vector3(Array.ConvertAll(text.Split('/'), float.Parse))
                : Evaluate("Palette." + text);
        // A text for a type that is neither primitive nor string is a path of its own, such as
        // Icons.Cat.
        return type.IsPrimitive || type == typeof(string) ? Convert.ChangeType(text, type) : Evaluate(text);
    }

    /// <summary>
    /// Keeps what Exhibit could show without being given any text: no value types, and only methods
    /// whose parameters have defaults or take the stand. IsSpecialName leaves out the accessors of
    /// properties, which are listed already.
    /// </summary>
    static bool IsShowable(MemberInfo member) =>
        !member.Name.StartsWith('<')
        && member switch
        {
            FieldInfo field => !field.IsPrivate && !field.FieldType.IsValueType,
            PropertyInfo property => !property.PropertyType.IsValueType,
            MethodInfo method => method is { IsPrivate: false, IsSpecialName: false }
                && method.GetParameters().All(p => p.HasDefaultValue || p.ParameterType == typeof(SceneObject)),
            _ => false,
        };

    /// <summary>
    /// "Props.Hat(1, Red).Mesh" gives Props without arguments, Hat with "1" and "Red", and Mesh
    /// without arguments.
    /// </summary>
    static List<(string Name, string[] Arguments)> Steps(string path) =>
        [
            .. Step()
                .Matches(path)
                .Select(match =>
                    (
                        match.Groups[1].Value,
                        match
                            .Groups[2]
                            .Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    )
                ),
        ];

    /// <summary>
    /// The arguments end at the first closing bracket, so brackets cannot be nested. The dots
    /// between steps match nothing and are skipped, while those inside the brackets stay in the
    /// argument.
    /// </summary>
    [GeneratedRegex(@"([\w*]+)(?:\(([^)]*)\))?")]
    private static partial Regex Step();
}

/*
 * Walks the object graph of the content by reflection and gathers faults as text instead of
 * stopping at the first. Inspect screens out what needs no visit and hands the rest to Open, which
 * picks a way in by kind; InspectTree and InspectFields lead back to Inspect, so the walk is
 * recursive. The shared set of seen objects ends cycles and keeps repeated calls from judging the
 * same object twice. A test inspects first, may then query Met, and calls AssertSound last.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Knockabout.Game.Tests;

/// <summary>Follows every reference of the content, building each template, mesh and icon that it meets, and notes what is amiss.</summary>
sealed partial class ContentInspector
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields to FieldsOf, which climbs the base types itself.
    /// Everything swaps Instance for Static.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Identity decides, not equality: two equal but separate objects are both opened.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();
    readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> fields = [];

    public SortedSet<string> Faults { get; } = [];

    /// <summary>All that is kept in the content's static fields and in the catalogue.</summary>
    public static IEnumerable<(string Name, object? Value)> Everything() =>
        typeof(Shipped)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Own ^ BindingFlags.Instance | BindingFlags.Static))
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", field.GetValue(null)))
            .Concat(Run.Current.Settings.Catalog.ResourcePaths.Select(path => (path, Resources.Load<object>(path))));

    /// <summary>
    /// A lazy query over the live set, so it must not be enumerated while an inspection is still
    /// adding to it.
    /// </summary>
    public IEnumerable<T> Met<T>() => seen.OfType<T>();

    public void InspectScenes()
    {
        // The roots are copied first, so that one which comes or goes during the inspection does
        // not upset the loop.
        foreach (var root in SceneLoader.Roots(includeInactive: true).ToList())
            InspectTree(root);
    }

    public void Inspect(object? thing, string where)
    {
        // Components are met through their trees, where they have a path to be named by.
        if (
            thing is null or string or Delegate or Component or SceneObject
            || thing.GetType().IsPrimitive
            || !seen.Add(thing)
        )
            return;
        try
        {
            Open(thing, where);
        }
        catch (Exception fault)
        {
            // Only the innermost thing being opened is given up, and its siblings are still
            // visited. Reflection wraps what a getter throws, hence the base exception.
            Faults.Add($"{where} cannot be built: {fault.GetBaseException().Message}");
        }
    }

    public void AssertSound() => Assert.True(Faults.Count == 0, $"{Faults.Count} faults:\n{string.Join('\n', Faults)}");

    void Open(object thing, string where)
    {
        switch (thing)
        {
            case Template template:
                InspectTree(template.Prototype);
                break;
            case SvgSprite sprite:
                XDocument.Parse(sprite.Document);
                break;
            case IEnumerable list when thing is Array or ICollection:
                foreach (object? element in list)
                    Inspect(element, where);
                break;
            // The bare type name is the same whatever the type argument, so one case serves every
            // closed Asset<>. Reading Value loads what is then inspected.
            case not DataAsset when thing.GetType().Name == typeof(Asset<>).Name:
                Inspect(thing.GetType().GetProperty(nameof(Asset<>.Value))!.GetValue(thing), where);
                break;
            default:
                InspectFields(thing, where);
                break;
        }
    }

    void InspectTree(SceneObject root)
    {
        // The filter itself marks a component as seen, just before its fields are followed, so a
        // reference back to its tree ends there.
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true).Where(seen.Add))
        {
            string where = $"{component.Obj.Path}: {component.GetType().Name}";
            InspectFields(component, where);
            // FieldsOf lists nothing for types outside two assemblies, so the sprite is asked for
            // by property.
            Inspect((component as UiImage)?.Sprite ?? (component as SpriteRenderer)?.Sprite, where);
        }
    }

    void InspectFields(object owner, string where)
    {
        foreach (var (field, isRequired) in FieldsOf(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            if (value is null && isRequired)
                Faults.Add($"{where}.{field.Name} is not set");
            // Without an animator HasState yields null, which is not false, so nothing is
            // reported.
            if (
                value is string { Length: > 0 } state
                && AnimationField().IsMatch(field.Name)
                && AnimatorOf(owner)?.HasState(state) == false
            )
                Faults.Add($"{where}.{field.Name} asks for the missing animation \"{state}\"");
            Inspect(value, $"{where}.{field.Name}");
        }
    }

    static Animator? AnimatorOf(object owner) => (owner as Component)?.Obj.GetInParent<Bot_Sample>()?.animator;

    /// <summary>The game's and the content's own fields. A private one is its owner's business, and may be set later.</summary>
    (FieldInfo Field, bool IsRequired)[] FieldsOf(Type? type)
    {
        // Stops the climb through base types at the first one from another assembly, whose fields
        // are not followed.
        if (type is null || (type.Assembly != typeof(GM).Assembly && type.Assembly != typeof(Shipped).Assembly))
            return [];
        if (!fields.TryGetValue(type, out var known))
            fields[type] = known = [
                .. type.GetFields(Own)
                    .Where(field => !field.FieldType.IsValueType)
                    .Select(field =>
                        (
                            field,
                            (!field.IsPrivate || IsSetFromOutside(type, field))
                                && nullability.Create(field).ReadState == NullabilityState.NotNull
                        )
                    ),
                .. FieldsOf(type.BaseType),
            ];
        return known;
    }

    /// <summary>Only an init-only property is the content's to set; one with a plain setter is wired during play.</summary>
    static bool IsSetFromOutside(Type type, FieldInfo backing) =>
        backing.IsInitOnly
        && backing.Name.Split('<', '>') is ["", var property, _]
        && type.GetProperty(property, Own)?.SetMethod is { IsPrivate: false };

    /// <summary>
    /// Matches animIdleName and _sAnimName, but not animParamName.
    /// </summary>
    [GeneratedRegex("^_?s?[Aa]nim(?!Param).*Name")]
    private static partial Regex AnimationField();
}

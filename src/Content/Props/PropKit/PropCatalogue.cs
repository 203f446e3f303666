/*
 * Gathers the static fields of type Prop in this assembly by reflection, so a new one needs no
 * registering.
 */
using System.Reflection;

namespace Knockabout.Content;

/// <summary>Every kind of prop, wherever it is declared.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// Reading a field runs its class's initialisers if needed.
    /// </summary>
    public static readonly Prop[] All =
    [
        .. typeof(Prop)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Prop))
            .Select(field => field.GetValue(null))
            .OfType<Prop>(),
    ];
}

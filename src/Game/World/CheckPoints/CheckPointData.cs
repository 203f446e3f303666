/*
 * Turns a check-point's pose into JSON and back. Reading is strict about form and turns each kind
 * of bad text into InvalidDataException, the one type that the manager's loader has to expect from
 * here.
 */
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>A check-point as its file holds it.</summary>
public readonly record struct CheckPointData(Vector3 position, Quaternion rotation)
{
    /// <summary>
    /// A NaN or infinite coordinate makes the serializer throw ArgumentException, which the caller
    /// must handle.
    /// </summary>
    public string ToJson() =>
        JsonSerializer.Serialize(
            new(new(position.X, position.Y, position.Z), new(rotation.X, rotation.Y, rotation.Z, rotation.W)),
            CheckPointFormat.Default.CheckPointFile
        );

    /// <exception cref="InvalidDataException">The text does not describe a pose.</exception>
    public static CheckPointData FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // A number such as 1e40 is valid JSON but reads as infinity, so finiteness is tested
            // here.
            float Read(string member, string axis) =>
                document.RootElement.GetProperty(member).GetProperty(axis).GetSingle() is var value
                && float.IsFinite(value)
                    ? value
                    : throw new InvalidDataException($"{member}.{axis} is not finite.");
            Vector3 ReadVector(string member) => new(Read(member, "x"), Read(member, "y"), Read(member, "z"));

            var rotation = new Quaternion(ReadVector("rotation"), Read("rotation", "w"));
            // A rotation of (0, 0, 0, 2) becomes (0, 0, 0, 1); all zeros has no direction to
            // normalize and becomes the identity.
            return new(
                ReadVector("position"),
                float.IsNormal(rotation.LengthSquared()) ? Quaternion.Normalize(rotation) : Quaternion.Identity
            );
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}

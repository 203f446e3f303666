namespace Knockabout.Desktop;

/// <summary>The few lamps nearest the camera, as the toon shader takes them.</summary>
internal sealed class LampSet
{
    const int Most = 4;
    const float FadesFrom = 10,
        FadesBy = 18;

    public readonly Vector4[] Places = new Vector4[Most];

    /// <summary>The fourth number is the distance from the camera.</summary>
    public readonly Vector4[] Colours = new Vector4[Most];

    public int Count { get; set; }

    public void Offer(Lamp lamp, float distance)
    {
        if (distance > FadesBy)
            return;
        int slot = Count;
        if (Count < Most)
            Count++;
        else
        {
            slot = 0;
            for (int i = 1; i < Most; i++)
                if (Colours[i].W > Colours[slot].W)
                    slot = i;
            if (Colours[slot].W < distance)
                return;
        }
        Places[slot] = new(lamp.Obj.Position, 1 / (lamp.Range * lamp.Range));
        Colours[slot] = new(lamp.Colour * Shapes.Smooth(FadesBy, FadesFrom, distance), distance);
    }
}

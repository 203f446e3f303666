/*
 * Keeps the rows in one list and an index that separates those handed out from those still
 * waiting. OnInit supplies the template and hidden rows, Spawn moves the index forward, and
 * Collect hides the used rows and starts again from the first.
 */
namespace Knockabout.Game;

/// <summary>The rows of a list screen, handed out in order and collected all at once.</summary>
public sealed class MiniPool<T>
    where T : Component
{
    public readonly List<T> listActives = [];

    int index;
    Template<T>? prefab;
    SceneObject? parent;

    /// <summary>Every row made so far, shown or not.</summary>
    public List<T> Ts => listActives;

    public void OnInit(Template<T> template, int amount, SceneObject parent)
    {
        (prefab, this.parent, index) = (template, parent, 0);
        for (int i = 0; i < amount; i++)
            Make().Obj.SetActive(false);
    }

    public T Spawn()
    {
        listActives.RemoveAll(row => !row.IsAlive());
        // With three rows prepared, the third call reuses the row at index 2 and the fourth makes
        // a new one.
        var row = index < listActives.Count ? listActives[index] : Make();
        index++;
        row.Obj.SetActive(true);
        return row;
    }

    public T Spawn(Vector3 pos, Quaternion rot)
    {
        var row = Spawn();
        (row.Obj.Position, row.Obj.Rotation) = (pos, rot);
        return row;
    }

    /// <summary>
    /// Leaves the index alone, so the hidden row isn't handed out again before Collect.
    /// </summary>
    public void Despawn(T row) => row.OrNull()?.Obj.SetActive(false);

    public void Collect()
    {
        foreach (var row in listActives.Take(index))
            Despawn(row);
        index = 0;
    }

    public void Release()
    {
        // Brings the index back to 0 to match the list that is emptied below. The template is
        // kept, so Spawn can build rows again.
        Collect();
        foreach (var row in listActives)
            row.OrNull()?.Obj.Destroy();
        listActives.Clear();
    }

    /// <summary>
    /// Needs the template from OnInit and throws without it. The new row goes to the end of the
    /// list.
    /// </summary>
    T Make()
    {
        var row = (prefab ?? throw new InvalidOperationException("Call OnInit first.")).Instantiate(parent);
        listActives.Add(row);
        return row;
    }
}

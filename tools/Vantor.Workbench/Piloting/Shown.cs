namespace Vantor.Workbench;

/// <summary>What a player could see of a tree: the objects that are switched on and have anything to draw.</summary>
static class Shown
{
    /// <summary>
    /// Lists the shown objects below a place, in the order built. Most of a fight's objects wait switched off in their
    /// pools, and the switches beside each object's children let the walk pass them without fetching them.
    /// </summary>
    public static void Below(SceneObject place, List<SceneObject> found)
    {
        found.Clear();
        Add(place, found);
    }

    static void Add(SceneObject place, List<SceneObject> found)
    {
        var children = place.Children;
        var shown = place.ChildrenShown;
        for (var i = 0; i < shown.Length; i++)
        {
            if (!shown[i])
                continue;
            found.Add(children[i]);
            Add(children[i], found);
        }
    }
}

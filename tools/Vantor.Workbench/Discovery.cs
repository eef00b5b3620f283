namespace Vantor.Workbench;

static class Discovery
{
    /// <summary>One instance of each of the workbench's classes of a kind, by name, so that nobody keeps a list.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}

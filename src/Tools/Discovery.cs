namespace Ropewake.Tools;

internal static class Discovery
{
    /// <summary>One of each concrete subclass among the tools, in the order of their names.</summary>
    public static IEnumerable<T> InstancesOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

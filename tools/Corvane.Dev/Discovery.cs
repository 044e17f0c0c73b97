namespace Corvane.Dev;

/// <summary>Finds the tour's stops and the benchmarks, so that adding one takes only its class.</summary>
internal static class Discovery
{
    public static List<Type> Find<T>(string filter)
    {
        var all = typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .ToList();
        var found = all.FindAll(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (found.Count == 0)
        {
            Console.Error.WriteLine($"Nothing matches \"{filter}\". There are: {string.Join(", ", all.Select(type => type.Name))}");
        }

        return found;
    }

    public static T Create<T>(Type type) => (T)Activator.CreateInstance(type)!;
}

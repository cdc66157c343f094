namespace Korva.Dev;

/// <summary>Finds this tool's generators, checks and benchmarks, so that no list of them is kept by hand.</summary>
static class Implementations
{
    /// <summary>A new instance of every class here that implements <typeparamref name="T"/>, by name.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}

using System.Reflection;

namespace Korva.Platform.Assets;

/// <summary>The component and asset classes of every loaded assembly that builds on the platform.</summary>
public static class TypeCatalog
{
    static readonly Assembly Platform = typeof(TypeCatalog).Assembly;
    static volatile Index? index;
    static int assembliesLoaded;

    static TypeCatalog() => AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) =>
    {
        if (UsesPlatform(loaded.LoadedAssembly))
            Interlocked.Increment(ref assembliesLoaded);
    };

    internal static ILookup<string, AssetFormat> Formats => Current.Formats;

    // An index says how much it has seen, since another thread may load an assembly while it is being built.
    static Index Current => index is { } built && built.AssembliesSeen == Volatile.Read(ref assembliesLoaded) ? built : index = new();

    /// <summary>The classes of that name. Where several share one, the end of a namespace tells them apart: "Trellis.Loading".</summary>
    public static Type[] Named(string name)
    {
        var types = Current.Types[name[(name.LastIndexOf('.') + 1)..]];
        return [.. types.Where(type => $".{type.FullName}".Replace('+', '.').EndsWith($".{name}", StringComparison.Ordinal))];
    }

    static bool UsesPlatform(Assembly assembly) =>
        assembly == Platform || (!assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.FullName == Platform.FullName));

    sealed class Index
    {
        public Index()
        {
            var types = AppDomain.CurrentDomain.GetAssemblies().Where(UsesPlatform).SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsAssignableTo(typeof(Destructible))).ToList();
            Types = types.ToLookup(type => type.Name);
            Formats = types.Where(type => type.IsAssignableTo(typeof(Asset))).SelectMany(FormatsOf).OrderBy(format => format.IsSecondary)
                .ToLookup(format => format.Extension, StringComparer.OrdinalIgnoreCase);
        }

        public int AssembliesSeen { get; } = Volatile.Read(ref assembliesLoaded);
        public ILookup<string, Type> Types { get; }
        public ILookup<string, AssetFormat> Formats { get; }

        static IEnumerable<AssetFormat> FormatsOf(Type type) => type.GetCustomAttributes<AssetFormatAttribute>()
            .SelectMany(mark => mark.Extensions.Select(extension => new AssetFormat(extension, type, mark.IsSecondary)));
    }
}

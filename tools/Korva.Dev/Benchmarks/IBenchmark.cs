namespace Korva.Dev.Benchmarks;

/// <summary>A group of rows of the README's performance table.</summary>
interface IBenchmark
{
    /// <summary>One word, by which <c>./dev bench NAME</c> runs this group alone.</summary>
    string Name { get; }

    IEnumerable<Figure> Run();
}

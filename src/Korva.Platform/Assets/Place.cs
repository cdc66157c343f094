namespace Korva.Platform.Assets;

/// <summary>
/// Where in a file a value lies, for its errors. Kept to its last letters: every value below an object carries its place,
/// so a long name must not be copied once for each of them.
/// </summary>
static class Place
{
    const int Longest = 200;
    const string Cut = "…";

    /// <summary>The object's path, as far up as fits.</summary>
    public static string Of(SceneObject target)
    {
        string place = Tail(target.Name);
        var above = target.Parent;
        for (; above is not null && place.Length < Longest; above = above.Parent)
            place = $"{Tail(above.Name)}/{place}";
        return above is null ? Tail(place) : $"{Cut}/{Tail(place)}";
    }

    /// <summary>A step below a place: "Spy" and "count" make "Spy.count"; none above leaves the step alone.</summary>
    public static string Join(string where, string separator, string step) =>
        where == "" ? Tail(step) : Tail($"{where}{separator}{Tail(step)}");

    static string Tail(string text) => text.Length <= Longest ? text : $"{Cut}{text[^Longest..]}";
}

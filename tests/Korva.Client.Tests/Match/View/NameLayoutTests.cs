using System.Numerics;
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>The names over the footballers through a whole match, from both cameras, at a shape of the window.</summary>
public abstract class NameLayoutTests((int Width, int Height) size) : MatchGame(size)
{
    const string NameLabel = "PlayerName/Skills/PlayerSkill/Name";

    /// <summary>In match seconds on the display's clock.</summary>
    const float SecondHalf = 100;

    static MatchHub Hub => MatchHub.GetInstance();

    [Fact]
    public void OverAWholeMatchEveryNameIsWholeInTheViewAndApartFromTheOthers()
    {
        var names = Find("Footballers").Children.ToArray().Select(one => one.Child(NameLabel)!.Get<Label>()!).ToArray();
        var (frames, faults, hasSwitched) = (0, new List<string>(), false);
        Run("start()");
        Watch(() =>
        {
            // The second half from the side.
            if (Clock.TLMatchTime() > SecondHalf && !hasSwitched)
            {
                hasSwitched = true;
                Run("MatchManager.SwitchCamera(0)");
            }
            var camera = Hub.GetLookAtCamera()!;
            var view = camera.PixelRect;
            (string Text, Rect Box)[] seen = [.. names.Where(name => name.Object.IsActive)
                .Select(name => (name.Text, BoxOf(name, camera))).Where(name => !name.Item2.Intersect(view).IsEmpty)];
            foreach (var (text, box) in seen)
            {
                if (box.Intersect(view) != box)
                    faults.Add($"{Clock.TLMatchTime():0.0} s: \"{text}\" at {box} is cut by the edge of {view}");
            }
            foreach (var (first, second) in seen.SelectMany((a, i) => seen.Skip(i + 1).Select(b => (a, b))))
            {
                var between = first.Box.Intersect(second.Box);
                if (between.Width > -1 && between.Height > -1)
                    faults.Add($"{Clock.TLMatchTime():0.0} s: \"{first.Text}\" at {first.Box} touches \"{second.Text}\" at {second.Box}");
            }
            frames += seen.Length > 0 ? 1 : 0;
            return Get<string>("report()") is not null;
        });
        Assert.True(frames > 1000, $"Names showed in only {frames} frames.");
        Assert.True(faults is [], $"{faults.Count} faults, the first: {string.Join("\n", faults.Take(5))}");

        Rect BoxOf(Label label, Camera camera)
        {
            var half = new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
            var (center, rect) = (label.Rect.Area.Center, label.Rect);
            return Rect.Between(Seen(center - half), Seen(center + half));

            Vector2 Seen(Vector2 local) => camera.WorldToScreen(rect.PointToWorld(new(local, 0))).XY;
        }
    }
}

public sealed class NamesUpright() : NameLayoutTests((540, 960));

public sealed class NamesLandscape() : NameLayoutTests((1000, 600));

public sealed class NamesTall() : NameLayoutTests((720, 1080));

/*
 * Plays a whole match and checks in each frame that the labels in view are neither cut by its edge
 * nor touching one another. The labels are looked up once before the start; then each frame
 * projects the active ones to screen boxes and collects faults as text. Halfway the camera is
 * switched, and the match ends when report() returns something. The sealed classes at the end run
 * the same test at three window sizes.
 */
using System.Numerics;
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>The labels over the footballers through a whole match, from both cameras, at a shape of the window: their names,
/// their chances and their skills' banners.</summary>
public abstract class NameLayoutTests((int Width, int Height) size) : MatchGame(size)
{
    /// <summary>
    /// Paths below each footballer's own object; a change to that hierarchy has to be followed
    /// here, or the lookups find nothing.
    /// </summary>
    const string NameLabel = "PlayerName/Skills/PlayerSkill/Name", Chance = "Skill/Group/Sheet/Chance";

    static readonly string[] Banners = ["Skill/Group/Sheet/Slot1/PlayerSkill", "Skill/Group/Sheet/Slot2/PlayerSkill"];

    /// <summary>In match seconds on the display's clock.</summary>
    const float SecondHalf = 100;

    static MatchHub Hub => MatchHub.GetInstance()!;

    [Fact]
    public void OverAWholeMatchEveryLabelIsWholeInTheViewAndApartFromTheOthers()
    {
        var footballers = Find("Footballers").Children.ToArray();
        var names = footballers.Select(one => one.Child(NameLabel)!.Get<Label>()!).ToArray();
        var chances = footballers.Select(one => one.Child(Chance)!.Get<Label>()!).ToArray();
        var banners = footballers.SelectMany(one => Banners.Select(path => one.Child(path)!)).ToArray();
        var (frames, bannerFrames, faults, hasSwitched) = (0, 0, new List<string>(), false);
        Run("start()");
        Watch(() =>
        {
            // The second half from the side.
            if (Clock.TLMatchTime() > SecondHalf && !hasSwitched)
            {
                // Set once, so that the command is not sent again in every later frame.
                hasSwitched = true;
                Run("MatchManager.SwitchCamera(0)");
            }
            // Fetched in every frame, so the boxes are measured with the camera in use after the
            // switch too.
            var camera = Hub.GetLookAtCamera()!;
            var view = camera.PixelRect;
            (string Text, Rect Box)[] seen = [
                .. names.Where(name => name.Object.IsActive).Select(name => (name.Text, TextBox(name, camera))),
                .. chances.Where(chance => chance is { Text.Length: > 0, Object.IsActive: true }).Select(chance => (chance.Text, TextBox(chance, camera))),
                .. banners.Where(banner => banner.IsActive).Select(banner => (Caption(banner), Box(banner.Transform as UiRect, ((UiRect)banner.Transform).Area.Size, camera))),
            ];
            // A label wholly outside the view is no fault and is dropped; one partly inside stays
            // and is caught below.
            seen = [.. seen.Where(label => !label.Box.Intersect(view).IsEmpty)];
            foreach (var (text, box) in seen)
            {
                // In a view 540 wide, a box from 500 to 560 is cut to 500 to 540 and so differs
                // from itself.
                if (box.Intersect(view) != box)
                    faults.Add($"{Clock.TLMatchTime():0.0} s: \"{text}\" at {box} is cut by the edge of {view}");
            }
            // Skipping i + 1 compares each pair once and no label with itself.
            foreach (var (first, second) in seen.SelectMany((a, i) => seen.Skip(i + 1).Select(b => (a, b))))
            {
                var between = first.Box.Intersect(second.Box);
                // Boxes that lie apart intersect with a negative size. A gap of half a pixel gives
                // -0.5 and counts as touching; a gap of 2 gives -2 on that axis and passes.
                if (between.Width > -1 && between.Height > -1)
                    faults.Add($"{Clock.TLMatchTime():0.0} s: \"{first.Text}\" at {first.Box} touches \"{second.Text}\" at {second.Box}");
            }
            frames += seen.Length > 0 ? 1 : 0;
            bannerFrames += banners.Any(banner => banner.IsActive) ? 1 : 0;
            // Ends the watching once the match has its report.
            return Get<string>("report()") is not null;
        });
        // Without these minimums a match that showed no labels would pass with no faults.
        Assert.True(frames > 1000 && bannerFrames > 50, $"Labels showed in only {frames} frames, banners in {bannerFrames}.");
        Assert.True(faults is [], $"{faults.Count} faults, the first: {string.Join("\n", faults.Take(5))}");

        static string Caption(SceneObject banner) => banner.Child("Name")?.Get<Label>()?.Text ?? banner.Path;

        // Measures the text itself rather than its rectangle, so text that runs over its rectangle
        // is judged at its real size.
        static Rect TextBox(Label label, Camera camera) => Box(label.Rect, new(label.PreferredWidth, label.PreferredHeight), camera);

        static Rect Box(UiRect? rect, Vector2 size, Camera camera)
        {
            var half = size / 2;
            var center = rect!.Area.Center;
            // The box is centred on the rectangle's area, and two opposite corners are projected
            // to the screen.
            return Rect.Between(Seen(center - half), Seen(center + half));

            Vector2 Seen(Vector2 local) => camera.WorldToScreen(rect.PointToWorld(new(local, 0))).XY;
        }
    }
}

public sealed class NamesUpright() : NameLayoutTests((540, 960));

public sealed class NamesLandscape() : NameLayoutTests((1000, 600));

public sealed class NamesTall() : NameLayoutTests((720, 1080));

/*
 * Dresses one footballer in number 87, photographs his back with an orthographic camera of its own
 * and judges the digits by their bright pixels. Ink gathers those pixels from one half of the
 * shirt at a time.
 */
using System.Numerics;
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match;

public sealed class ShirtNumberTests() : MatchGame(draws: true)
{
    [Fact]
    public void ANumberReadsTheRightWayRoundFromBehind()
    {
        var player = Find<PlayerReplacer>("player5");
        var camera = new SceneObject("Portrait").Add(new Camera
        {
            Order = 1,
            IsOrthographic = true,
            HalfHeight = 0.3f,
            Near = 0.1f,
            Far = 2
        });
        (player.Transform.Position, player.Transform.Rotation) = (new(20, 0, 0), Quaternion.Identity);
        camera.Transform.Position = new(20, 1.27f, -1);
        PlayerCreator.ReplaceCloth(player, club: 2, home: 0, number: 87, isGK: false);
        var picture = Screenshot("shirt-number");

        // An 8 takes more ink than a 7, whose foot stands to the left of its middle.
        Vector2[] eight = Ink(60, 270), seven = Ink(270, 480);
        // Mirrored digits would swap the halves, and the 7 would then have more ink than the 8.
        // The lower bound rules out an empty picture.
        Assert.InRange(seven.Length, 5000, eight.Length * 0.8);
        // Pixel Y grows upwards, so the lowest 40 rows of ink are the foot.
        float foot = seven.Min(pixel => pixel.Y) + 40;
        Assert.True(seven.Where(pixel => pixel.Y < foot).Average(pixel => pixel.X) < seven.Average(pixel => pixel.X) - 10);

        Vector2[] Ink(int left, int right) =>
        [
            .. from x in Enumerable.Range(left, right - left)
               from y in Enumerable.Range(230, 500)
               where picture.GetPixel(x, y) is { R: > 0.5f, B: > 0.5f }
               select new Vector2(x, y),
        ];
    }
}

/*
 * Checks Collider.Cast against one small scene, a ball on layer 8 in front of a turned box, by the
 * name and distance of the first hit.
 */
using Korva.Platform.Collisions;

namespace Korva.Platform.Tests.Collisions;

public class ColliderTests : TestWorld
{
    [Theory]
    [InlineData(0, 0, 100, Layers.All, "Ball", 4)]
    [InlineData(0, 0, 100, 1, "Box", 8)]
    [InlineData(0, 5, 100, Layers.All, "Box", 3)]
    [InlineData(0, 0, 3, Layers.All, null, 0)]
    [InlineData(0.7f, 0, 100, 1, null, 0)]
    [InlineData(0, 20, 100, Layers.All, null, 0)]
    public void ARayMeetsTheNearestSolidAheadOnItsLayers(float x, float z, float reach, int mask, string? name, float distance)
    {
        var ball = new SceneObject("Ball") { Layer = 8 }.Add<SphereCollider>().Transform;
        (ball.Position, ball.LocalScale) = (new(0, 0, 5), new(2));
        // The quarter turn lays the box's length of 4 along z, so its near face is at 10 - 2 = 8
        // and it reaches only 0.5 to each side: a ray at x 0.7 passes it.
        var box = new SceneObject("Box").Add(new BoxCollider { Size = new(4, 1, 1) }).Transform;
        (box.Position, box.Euler) = (new(0, 0, 10), new(0, 90, 0));
        new SceneObject("Off").Add(new BoxCollider { Center = new(0, 0, 2), Enabled = false });

        var hit = Collider.Cast(new(new(x, 0, z), Vector3.Forward), reach, mask);
        Assert.Equal(name, hit?.Collider.Name);
        Assert.Equal(distance, hit?.Distance ?? 0, 3);
    }
}

/*
 * Names a node by the highest-ranked kind of component it carries, trying the kinds in order and
 * falling back to Transform when none is present.
 */
using Korva.Platform.Animation;

namespace Korva.Client.App;

/// <inheritdoc cref="IMark"/>
public sealed class LuaMark : Component, IMark
{
    /// <summary>
    /// Order decides: a node with both a Button and a Picture reports Button, which stands earlier.
    /// </summary>
    static readonly string[] KindsByRank =
    [
        "UIMultiScroller", nameof(ScrollView), nameof(TextField), nameof(Button), nameof(Label), nameof(RawPicture), nameof(Toggle),
        nameof(Slider), nameof(ScrollBar), nameof(Picture), nameof(ToggleGroup), nameof(Animator), nameof(Canvas), nameof(UiRect),
    ];

    /// <summary>The kind of the node's main component.</summary>
    public string ComponentName => KindsByRank.FirstOrDefault(Carries, nameof(Transform));

    bool Carries(string kind) => TypeCatalog.Named(kind).Any(type => Object.Get(type) is not null);
}

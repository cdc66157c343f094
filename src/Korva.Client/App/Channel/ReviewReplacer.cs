namespace Korva.Client.App;

/// <summary>Swaps its object's picture, or else its text, while the game is under a store's review.</summary>
public sealed class ReviewReplacer : Component
{
    public string strRep = "";

    /// <summary>Without one, the picture is hidden.</summary>
    public Sprite? spRep;

    protected override void OnStart()
    {
        if (!AppConst.IsIOSReview && !AppConst.IsAndroidReview)
            spRep = null;
        else if (Get<Picture>() is { } picture)
            (picture.Sprite, picture.Color) = (spRep, spRep is null ? Color.Clear : picture.Color);
        else
            Get<Label>()?.Text = strRep;
    }
}

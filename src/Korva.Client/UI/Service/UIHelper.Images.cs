namespace Korva.Client.UI;

public sealed partial class UIHelper
{
    /// <summary>Shows a sprite in the object's picture, which keeps its size.</summary>
    public static void SetImage(SceneObject? kObj, string strName)
    {
        if (kObj.IsAlive())
            kObj.Get<Picture>()?.Sprite = AppFacade.Instance.ResMgr?.LoadSprite(strName);
        else
            Log.Warning($"GameObject == null for SetImage --> {strName}");
    }
}

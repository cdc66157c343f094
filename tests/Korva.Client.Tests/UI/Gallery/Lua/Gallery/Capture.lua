local Window = require "Window"

return function(page, say)
    LuaHelper.LoadSceneAsynWithCb("Portrait", function()
        local model = LuaHelper.FindChild(UIHelper.GetScreenShot3DNode(), "Model")
        for side, kit in pairs { Left = "harbour_home", Right = "sunreach_home" } do
            UIHelper.ScreenShotThreeD(kit, page:Find("Portraits/" .. side), function()
                UIHelper.SetRotation(model, Vector3(0, side == "Left" and -20 or 20, 0))
                local texture = ("Patch/models/cloth/textures/%s/%s"):format(kit, kit)
                UIHelper.SetSkinnedTexByIndexAndName(LuaHelper.FindChild(model, "body"), "_Diffuse", 0, texture)
            end)
        end
    end)

    page:Button("Keys/Shoot", function() UIHelper.ScreenShot(page.object, say, Vector4(0, 0, 0, 0)) end)
    page:Button("Keys/Blur", function()
        local pop = Window.Open("GalleryItems/BlurredPop")
        pop:Button("Close", function() pop:Close() end)
    end)
    return function() LuaHelper.UnLoadScene("Portrait") end
end

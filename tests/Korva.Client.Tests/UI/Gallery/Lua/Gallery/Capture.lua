local Window = require "Window"

return function(page, say)
    LuaHelper.LoadSceneAsynWithCb("Portrait", function()
        local model = LuaHelper.FindChild(UIHelper.GetScreenShot3DNode(), "Model")
        for side, yaw in pairs { Left = -25, Right = 160 } do
            UIHelper.ScreenShotThreeD(side, page:Find("Portraits/" .. side), function() UIHelper.SetRotation(model, Vector3(0, yaw, 0)) end)
        end
    end)

    page:Button("Keys/Shoot", function() UIHelper.ScreenShot(page.object, say, Vector4(0, 0, 0, 0)) end)
    page:Button("Keys/Blur", function()
        local pop = Window.Open("GalleryItems/BlurredPop")
        pop:Button("Close", function() pop:Close() end)
    end)
    return function() LuaHelper.UnLoadScene("Portrait") end
end

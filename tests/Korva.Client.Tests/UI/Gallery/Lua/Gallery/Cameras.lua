return function(page, say)
    local backdrop = LuaHelper.Find("Frame/Backdrop")
    backdrop:SetActive(false)

    LuaHelper.LoadSceneAsynWithCb("Ground", function()
        local camera = LuaHelper.Find("GroundCamera")
        UIHelper.SetHUDTarget(page:Find("Pin"), LuaHelper.Find("Shop/Model"))
        UIHelper.RegisterOneFingerTapCallback(camera, function(name) say("tapped", name) end)
        UIHelper.SetToggleEvent(page:Find("Modes/Pan"), function(isOn) UIHelper.SetOneFingerEnable(camera, isOn) end)
        UIHelper.SetToggleEvent(page:Find("Modes/Orbit"), function(isOn) camera:GetComponent("FingerTouchGestures").Enabled = isOn end)
        UIHelper.SetToggleEvent(page:Find("Modes/Turn"), function(isOn)
            UIHelper.SetRoatViewportEnable(camera, isOn)
            UIHelper.RoatViewportRestRotation(camera)
        end)
    end)

    return function()
        backdrop:SetActive(true)
        LuaHelper.UnLoadScene("Ground")
    end
end

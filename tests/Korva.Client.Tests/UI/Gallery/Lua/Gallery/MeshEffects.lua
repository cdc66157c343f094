return function(page, say)
    UIHelper.GenHead(page:Find("Heads/Small"), 1)
    UIHelper.GenHead(page:Find("Heads/Rare"), 2)
    UIHelper.GenHeadFrame(page:Find("Heads/Frame"), 1)
    UIHelper.SetLinePoints(page:Find("Route/Line"), page:Find("Route/C"), page:Find("Route/A"))

    -- Colour masks do nothing while a store reviews the game.
    AppConst.IsIOSReview, AppConst.IsAndroidReview = false, false
    local dim = page:Find("Masks/Card/Dim")
    page:Button("Masks/Card/Crest", function()
        dim:SetActive(not dim.IsActive)
        say(dim.IsActive and "tinted" or "plain")
    end)
end

local Brand = UIHelper.AtlasMainPath .. "Brand/"

return function(page)
    UIHelper.SetCoverImage(page:Find("Loading/Fallback"), Brand .. "Missing", Brand .. "Ball")
    UIHelper.SetImageAndSetNativeRatio(page:Find("Loading/Wide"), Brand .. "Wordmark")
    UIHelper.SetImage(page:Find("Loading/Large"), Brand .. "Backdrop")

    UIHelper.SetImagesGray(page:Find("Looks/Grey"))
    UIHelper.SetImagesGrayColor(page:Find("Looks/Tinted"))
    UIHelper.GraphicDOFade(page:Find("Looks/Blinking"), 0.2, 0.6)

    UIHelper.SetPolygonValue(page:Find("Graphs/Five/Values"), 0.9, 0.6, 0.8, 0.4, 0.7)
    UIHelper.SetPolygon6Value(page:Find("Graphs/Six/Values"), 1.4, 0.7, 0.5, 0.8, 0.9, 0.6)
    UIHelper.setUIDiamondGraph(page:Find("Graphs/Four/Values"), { 0.9, 0.5, 0.7, 0.8 })

    UIHelper.DoFillAmount360(page:Find("Fills/Ring"), 0.7, 0.5, 0)
    UIHelper.DoFillAmountBar(page:Find("Fills/Bar"), 0.85, 0.4, 0.2)
end

local Squad = require "Gallery.Squad"

return function(page, say)
    local ranking = page:Find("Ranking/View")
    UIHelper.InitScrollViewEx(ranking, 10000, function(row, n)
        LuaHelper.SetSizeDelta(Squad.Dress(row, n), 932, n % 5 == 0 and 160 or 100)
    end)
    page:Button("Ranking/Jump", function() UIHelper.MoveToScrollViewEx(ranking, 5000, 0) end, "To 5,000")

    UIHelper.InitGridScrollViewEx(page:Find("Grid/View"), 500, function(card, n) Squad.Dress(card, n) end)

    local stars = page:Find("Stars/View")
    UIHelper.InitSuperGridViewBuild(stars, 40,
        function(index) UIHelper.SetSuperGridViewIsBig(stars, index % 3 == 0) end,
        function(_, _, index, card) Squad.Dress(card, index + 1) end)
end

local Squad = require "Gallery.Squad"

local lines = { "Goalkeepers", "Defenders", "Midfielders", "Forwards" }

return function(page, say)
    local multi = page:Find("Multi/View")
    UIHelper.RestMultiScrollUpdateItem(multi, function(index, _, card)
        UIHelper.SetButtonClickEvent(Squad.Dress(card, index + 1), function() UIHelper.UIMultiScrollDelete(card) end)
    end)
    UIHelper.RestMultiScrollCount(multi, 60)

    local sections = page:Find("Sections/View")
    UIHelper.SetListUpdateFunc(sections,
        function(section, index, _, card) Squad.Dress(card, section * 10 + index + 1) end,
        function(section, _, title) Squad.Write(title, "Label", lines[section + 1]) end)
    UIHelper.ResetListData(sections, { 3, 8, 9, 5 }, true)
end

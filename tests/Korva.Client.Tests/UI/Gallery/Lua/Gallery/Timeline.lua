return function(page, say)
    local move = page:Find("Move")
    UIHelper.SetTimeLineControlAction(move, function(stop) say("at stop", stop) end)
    page:Button("Move/Back", function() UIHelper.TimeLineGoBack(move) end)
    page:Button("Move/On", function() UIHelper.TimeLineGoNext(move) end)
end

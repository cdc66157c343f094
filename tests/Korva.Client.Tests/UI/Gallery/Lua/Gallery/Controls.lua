return function(page, say)
    page:Button("Stock/Button", function() say("clicked") end)
end

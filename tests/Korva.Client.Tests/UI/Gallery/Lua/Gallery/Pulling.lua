local Squad = require "Gallery.Squad"

local tips = { [0] = "Pull", [2] = "Let go", [3] = "Loading…", [4] = "Up to date" }

return function(page, say)
    local view, newest, count = page:Find("News/View"), 0, 20
    local function showTip(status, tip) Squad.Write(tip, "Label", tips[status]) end
    local function answerLater(kind) UIHelper.InvokeForSecond(1, function() UIHelper.PullRefreshCount(view, count, kind) end) end

    UIHelper.BindPullItemUpdate(view, function(n, row) Squad.Dress(row, newest + n) end)
    UIHelper.BindPullTips1Update(view, showTip)
    UIHelper.BindPullTips2Update(view, showTip)
    UIHelper.BindPullRequestRefresh(view, function()
        newest, count = newest + 20, 20
        answerLater(1)
    end)
    UIHelper.BindPullRequestLoadMore(view, function()
        count = count + 10
        answerLater(2)
    end)
    UIHelper.PullRefreshList(view, count)
end

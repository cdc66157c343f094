return function(page, say)
    UIHelper.SetTextTwoColorColor(page:Find("Effects/Gold"), "FFF3B0FF", "E08A00FF")
    UIHelper.SetOutlineColor(page:Find("Effects/Outlined"), "E5484DFF")
    UIHelper.SetUIShadowColor(page:Find("Effects/Shadowed"), "2F5FC4FF")
    UIHelper.SetButtonClicked(page:Find("Typing/Type"))

    page:Text("Links/Terms", "Read the [HFSTART]rules|help/rules[HFEND] first.\\nThen see [HFSTART]how the league table is worked out each week|help|table[HFEND].")
    UIHelper.BindHerfTextClickEvent(page:Find("Links/Terms"), say)

    page:Find("Chat/Message"):GetComponent("Label").Text = "<href=player/9><color=#1FD96BFF>Okafor</color><hrefend> scored "
        .. "<quad name=Emoji/Ball size=48 width=1 /><quad name=Emoji/Ball size=48 width=1 /> twice. "
        .. "<href=replay/3><color=#FFC83DFF>Watch the replay of both goals</color><hrefend>"
    UIHelper.RegistLinkImageClick(page:Find("Chat/Message"), say)
    UIHelper.RegistLinkImageOtherClick(page:Find("Chat/Message"), say)
end

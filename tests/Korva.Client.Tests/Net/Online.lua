-- The Main of the network tests: notes everything that the host tells the scripts.
local heard = {}

function Main() end

function note(name)
    return function(...)
        local words = { name }
        for index = 1, select("#", ...) do words[index + 1] = tostring((select(index, ...))) end
        heard[#heard + 1] = table.concat(words, " ")
    end
end

function heardCount() return #heard end

function takeHeard()
    local taken = heard
    heard = {}
    return taken
end

function GetOpcodeName(opcode) return opcode == 13 and error("no name") or "op" .. opcode end

function DistributePacket(opcode, body)
    note("packet")(opcode, body)
    if body == "fail" then error("the handler failed") end
end

function SendHeartBeat() LuaHelper.GetGSNetManager():SendPacket(Packet.New(5, "")) end

ReconnectServer = note("reconnect")
ApplicationFocusTrue = note("focus")

Network = {
    OnHttpRequestCb = function(_, problem, text) note("unclaimed")(problem .. text) end,
    OnNoHttpRequest = function() note("idle")() end,
}

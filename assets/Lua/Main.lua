-- The host runs this file once the content is up to date, and calls Main a frame later. See docs/scripting.md.

function Main()
    LuaHelper.Log("Korva " .. Engine.Application.Version)
end

-- The globals with which tests are written. A test runs as a coroutine, so it may wait. A `node` is an object or its path.
-- ScriptedGame.cs adds takeErrors(): the errors logged since the last call, one to a line; those not taken fail the test.
local Json = require "Json"

-- Waiting -----------------------------------------------------------------------------------------------------------

function wait(frames)
    for _ = 1, frames or 1 do coroutine.yield() end
end

function waitSeconds(seconds) wait(math.ceil(seconds * 30)) end

function waitUntil(condition, mostFrames)
    for _ = 1, mostFrames or 900 do
        if condition() then return end
        wait()
    end
    error("the condition never came true", 2)
end

-- Checking ----------------------------------------------------------------------------------------------------------

local function same(actual, expected, tolerance)
    if type(actual) == "number" and type(expected) == "number" then return math.abs(actual - expected) <= tolerance end
    if type(actual) ~= "table" or type(expected) ~= "table" then return actual == expected end
    for _, side in ipairs { actual, expected } do
        for key in pairs(side) do
            if not same(rawget(actual, key), rawget(expected, key), tolerance) then return false end
        end
    end
    return true
end

local function show(value)
    local isJson, text = pcall(Json.Encode, value)
    return isJson and text or tostring(value)
end

-- Compares tables by content, and numbers to within 0.001 unless told otherwise.
function expect(actual, expected, tolerance)
    if not same(actual, expected, tolerance or 0.001) then error(("expected %s, got %s"):format(show(expected), show(actual)), 2) end
end

function expectText(text, part)
    if not tostring(text):find(part, 1, true) then error(("expected %q within %q"):format(part, tostring(text)), 2) end
end

function expectError(part, call, ...)
    local ok, problem = pcall(call, ...)
    if ok then error(("expected the error %q"):format(part), 2) end
    return expectText(problem, part)
end

-- A callback, and the list that gets the arguments of each of its calls.
function recorder()
    local calls = {}
    return function(...) calls[#calls + 1] = { ... } end, calls
end

-- Windows -----------------------------------------------------------------------------------------------------------

function find(node)
    return type(node) ~= "string" and node or LuaHelper.Find(node) or error("there is no active object " .. tostring(node), 2)
end

function get(node, component) return find(node):GetComponent(component) end

-- What scripts cannot see: peek(node, "Picture.Sprite.Name").
function peek(node, path)
    local value = get(node, path:match("^[^.]+"))
    for member in path:gmatch("%.([^.]+)") do value = value and User.Peek(value, member) end
    return value
end

-- Opens Prefabs/UI/<template>, named after the template; `fields` are set on the request.
function open(template, fields)
    local request, window = CreateWndData.New(), nil
    request.PrefabName, request.WndName = template, template:match("[^/]*$")
    request.LuaCallback = function(made) window = made end
    for name, value in pairs(fields or {}) do request[name] = value end
    LuaHelper.SendCreateWndDataMessageCommand({ Name = NotiConst.CREATE_WINDOW }, request)
    return window
end

function close(window)
    local request = DestroyWndData.New()
    request.Object = find(window)
    LuaHelper.SendDestroyWndDataMessageCommand({ Name = NotiConst.DESTROY_WINDOW }, request)
end

-- The user: `where` is a node's middle, or a screen point such as User.PointOn(node, 0.9, 0.5). ----------------------

local function pointOf(where) return type(where) == "table" and where or User.PointOn(find(where)) end

local function settle()
    repeat wait() until User.IsIdle
end

function press(where)
    wait() -- so that what has just been made or changed is laid out
    User.Move(pointOf(where))
    User.Press()
    settle()
end

function moveTo(where)
    User.Move(pointOf(where))
    settle()
end

function release()
    User.Release()
    settle()
end

function click(where)
    press(where)
    release()
end

function tap(where)
    User.Touch(1, pointOf(where))
    User.Lift(1)
    settle()
end

function drag(from, to, frames)
    press(from)
    from, to, frames = Vector2(0, 0) + pointOf(from), pointOf(to), frames or 4
    for frame = 1, frames do moveTo(from + (to - from) * frame / frames) end
    release()
end

-- Presses and moves by so many screen pixels, then rests, so that a release flings nothing.
function pull(where, x, y, frames)
    press(where)
    local from = Vector2(0, 0) + pointOf(where)
    for frame = 1, frames or 10 do moveTo(from + Vector2(x, y) * frame / (frames or 10)) end
    wait(15)
end

function typeText(text)
    User.Type(text)
    settle()
end

function hitKey(name)
    User.Hit(name)
    settle()
end

-- Writes artifacts/screenshots/<name>.png; the game must have been started with Draws.
function screenshot(name)
    wait()
    User.Screenshot(name)
end

-- The colour on the screen, as a list of red, green and blue.
function pixel(where)
    wait()
    local color = User.Pixel(pointOf(where))
    return { color.r, color.g, color.b }
end

-- Running -----------------------------------------------------------------------------------------------------------

local test

local function begin(source, name) test = coroutine.create(assert(loadstring(source, "@" .. name))) end

local function resume()
    local ok, problem = coroutine.resume(test)
    if not ok then error(debug.traceback(test, tostring(problem)), 0) end
    return coroutine.status(test) == "dead"
end

return begin, resume

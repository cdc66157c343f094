-- Calls every function of a class with wrong arguments of every kind, on a gallery page's own objects, which `refresh` opens
-- afresh before each function. The calls may fail, but only as script errors that say what was wrong; what a host fault says
-- is gathered, and the frames after them must run. With `bare`, the calls pass no object, and so are the same on every page.
-- With `self`, the functions are those of that instance of the class. Without a class, the sweep sets each member that the
-- scripts see of the components of the page's objects, and calls those that are functions, with the same wrong values.
local job = ...
local class, names, refresh, page, skipped, bare, self = job.class, job.names, job.refresh, job.page, job.skip, job.bare, job.self
local faults = {}

-- One object of each kind that the page holds, the page included, and at most `MostTargets`. A kind is the components that
-- make the object, so that each widget is hit once and not every row of a list.
local MostTargets = 24
local function objects()
    local found, kinds = {}, {}
    local function walk(node, depth)
        local kind = Inspect.Kind(node)
        if not kinds[kind] and #found < MostTargets then found[#found + 1], kinds[kind] = node, true end
        for i = 0, depth < 12 and LuaHelper.GetChildCount(node) - 1 or -1 do walk(LuaHelper.GetChild(node, i), depth + 1) end
    end
    walk(LuaHelper.Find("UIAttach/" .. page), 0)
    return found
end

local destroyed = Engine.SceneObject.New("Gone")
destroyed:Destroy()
wait()

local depth = 0
local hostile = {
    false, true, 0, -1, 2.5, -0.5, 1e9, -1e9, 2 ^ 31, 2 ^ 53, 1 / 0, -1 / 0, 0 / 0,
    "", "x", "FF0000", "#FF0000FF", "GGGGGGGG", "FFFFFFFF junk", ("9"):rep(400), "a\0b", "../../../etc/passwd",
    {}, { 1, 2, 3 }, { x = 1 }, Vector2(1e30, -1e30), Vector3(0 / 0, 1, 1), Vector4(1, 1, 1, 1), { r = 1, g = 1 / 0, b = 1 },
    function() error("a script's own failure") end,
    function() coroutine.yield() end,
    print,
    destroyed,
}

-- The host's own faults, as opposed to the refusals that a script deserves.
local faultWords = { "Object reference", "Index was outside", "out of range", "Specified cast", "Arithmetic operation",
    "Unable to cast", "KeyNotFound", "given key", "divide by zero", "Nullable object", "Stack overflow", "OutOfMemory",
    "Sequence contains", "Collection was modified", "must be non-negative", "is not valid for", "Exception",
    -- and the messages of the base library that say nothing of what the call was given
    "Specified argument", "Negating the minimum", "BytePositionInLine" }

local function call(f, name, ...)
    local ok, problem = pcall(f, ...)
    if ok then return end
    problem = tostring(problem)
    for _, word in ipairs(faultWords) do
        if problem:find(word, 1, true) then
            faults[#faults + 1] = name .. ": " .. problem:match("^[^\n]*")
            return
        end
    end
end

-- The numbers that a call has left NaN or infinite, and that the next calls will find again.
local spoilt = {}

local skip = {}
for name in (skipped or ""):gmatch("%S+") do skip[name] = true end

local function withoutObjects(f, name)
    for arity = 0, 7 do
        for _, value in ipairs(hostile) do
            local args = {}
            for i = 1, arity do args[i] = value end
            call(f, name, unpack(args, 1, arity))
        end
    end
end

-- A function without a result that is given a number to ignore must leave the object as it was.
local function ignoring(f, name, target)
    if not class then return end
    for arguments in Inspect.UnusableCalls(class, name):gmatch("[^\n]+") do
        local values = loadstring("local o, n, v, c = ... return " .. arguments)
        local before = Inspect.State(target)
        call(f, name, values(target, 0 / 0, Vector4(0 / 0, 0, 0, 0), { r = 0 / 0, g = 0, b = 0, a = 1 }))
        if Inspect.State(target) ~= before then
            faults[#faults + 1] = name .. "(" .. arguments .. ") changes its object"
        end
    end
end

-- The object comes first, and the rest are mixed; with one argument only the object is passed, once.
local function onObjects(f, name)
    local recursive = function(...) depth = depth + 1 if depth < 50 then pcall(f, ...) end depth = depth - 1 end
    for t, target in ipairs(objects()) do
        call(f, name, target)
        for arity = 2, 7 do
            for v, value in ipairs(hostile) do
                if (t + v) % 3 == 0 then
                    local args = { target }
                    for i = 2, arity do args[i] = (i + v) % 2 == 0 and value or hostile[(v * i) % #hostile + 1] end
                    call(f, name, unpack(args, 1, arity))
                end
            end
        end
        call(f, name, target, recursive, recursive, recursive)
        call(f, name, target, target, 1, recursive)
        ignoring(f, name, target)
    end
end

local function spoiling(name)
    for broken in Inspect.NotFinite():gmatch("[^\n]+") do
        if not spoilt[broken] then
            faults[#faults + 1], spoilt[broken] = name .. " leaves a number that is not finite in " .. broken, true
        end
    end
end

-- A NaN, or a vector or colour with a part that is NaN or infinite: a setter or a function without a result must ignore it.
local function unusable(value)
    if type(value) == "number" then return value ~= value end
    if type(value) ~= "table" then return false end
    for _, key in ipairs { "x", "y", "z", "w", "r", "g", "b", "a" } do
        local part = rawget(value, key)
        if type(part) == "number" and (part ~= part or math.abs(part) == 1 / 0) then return true end
    end
    return false
end

local function members()
    refresh()
    for _, target in ipairs(objects()) do
        for kind in Inspect.Kind(target):gmatch("%S+") do
            local part = target:GetComponent(kind)
            for member in Inspect.Members(part):gmatch("%S+") do
                local name = kind .. "." .. member
                local numbers = Inspect.HoldsNumbers(part, member)
                for _, value in ipairs(hostile) do
                    local before = numbers and unusable(value) and Inspect.State(target)
                    call(function() part[member] = value end, name)
                    if before and Inspect.State(target) ~= before then
                        faults[#faults + 1] = name .. " takes " .. tostring(value) .. " and changes its object"
                    end
                    local _, f = pcall(function() return part[member] end)
                    if type(f) == "function" then call(f, name, part, value, value) end
                end
                wait()
                spoiling(name)
            end
        end
    end
end

if not class then names = "" members() end
for name in names:gmatch("%S+") do
    -- A class's instance variables cannot be read from the class.
    local _, f = pcall(function() return _G[class][name] end)
    if self and type(f) == "function" then
        local method = f
        f = function(...) return method(self, ...) end
    end
    if not skip[name] and type(f) == "function" then
        refresh()
        if bare then withoutObjects(f, name) else onObjects(f, name) end
        wait()
        spoiling(name)
    end
end
waitSeconds(3)
-- What went wrong in the frames is logged. A script's own failures may be, and so may a part that a deferred step or a widget
-- needs and does not find; a host's fault may not.
for line in takeErrors():gmatch("[^\n]+") do
    if line:find("Exception:", 1, true) and not line:find("LuaException:", 1, true)
        and not line:find("Exception: \"[^\"]*\" has no .*%.$") then
        faults[#faults + 1] = "logged: " .. line
    end
end
local distinct, seen = {}, {}
for _, fault in ipairs(faults) do
    if not seen[fault] then distinct[#distinct + 1], seen[fault] = fault, true end
end
return distinct

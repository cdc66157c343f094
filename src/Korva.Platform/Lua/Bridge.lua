-- The Lua half of the host bridge. A native host function cannot raise: it returns `true, results...` or
-- `false, message, level`, and `finish` raises for it. Always tail-call `finish`, so that the error blames the script.
local loadScript, release, logError = ...
local error, pairs, rawget, rawset, setmetatable, tostring, type = error, pairs, rawget, rawset, setmetatable, tostring, type
local collectgarbage, unpack, globals = collectgarbage, unpack, _G
local bridge = {}

local function finish(ok, ...)
    if ok then return ... end
    error(...)
end

function bridge.Guard(native)
    return function(...) return finish(native(...)) end
end

-- Tables ------------------------------------------------------------------------------------------------------------

local function get(table, key) return table[key] end
function bridge.Set(table, key, value) table[key] = value end
function bridge.Identity(value) return value end
function bridge.NewTable() return {} end
function bridge.Reserve(slots) unpack(bridge, 1, slots + 20) end
function bridge.Collect() collectgarbage() end

function bridge.Lookup(path)
    local value = globals
    for name in path:gmatch("[^.]+") do
        if type(value) ~= "table" then return nil end
        -- A missing global is an answer here, also when the scripts have made reading one an error.
        if value == globals then value = rawget(value, name) else value = value[name] end
    end
    return value
end

function bridge.Module(path)
    local module = globals
    for name in path:gmatch("[^.]+") do
        if rawget(module, name) == nil then rawset(module, name, {}) end
        module = rawget(module, name)
        if type(module) ~= "table" then error(("create table %s fail"):format(path), 0) end
    end
    return module
end

bridge.Publish = rawset

-- Classes -----------------------------------------------------------------------------------------------------------

local function inheriting(base) return setmetatable({}, { __index = base }) end

local function refuse(name, key, getters)
    local problem = getters[key] and "%s.%s is read-only" or "%s has no variable %s"
    error(problem:format(name, tostring(key)), 2)
end

-- `readOther` and `writeOther` serve the keys that no entry names, such as the indices of an array.
function bridge.NewClass(name, base, readOther, writeOther)
    local class, metatable = {}, {}
    local getters, setters = inheriting(base and base.getters), inheriting(base and base.setters)
    local baseClass = base and base.class

    setmetatable(class, {
        __index = function(_, key)
            local getter = getters[key]
            if getter then return finish(getter(nil)) end
            return baseClass and baseClass[key]
        end,
        __newindex = function(_, key, value)
            local setter = setters[key]
            if setter then return finish(setter(nil, value)) end
            if getters[key] then return refuse(name, key, getters) end
            rawset(class, key, value)
        end,
    })

    for event, handler in pairs(base and base.metatable or {}) do metatable[event] = handler end
    metatable.__gc = release
    metatable.__metatable = class

    function metatable.__index(object, key)
        local getter = getters[key]
        if getter then return finish(getter(object)) end
        local member = class[key]
        if member == nil and readOther then return finish(readOther(object, key)) end
        return member
    end

    function metatable.__newindex(object, key, value)
        local setter = setters[key]
        if setter then return finish(setter(object, value)) end
        if writeOther then return finish(writeOther(object, key, value)) end
        return refuse(name, key, getters)
    end

    return { class = class, metatable = metatable, getters = getters, setters = setters }
end

-- Finalizers --------------------------------------------------------------------------------------------------------

-- The collector may run a script's finalizer while the host is pushing a value, where an error would end the process.
local function guardedFinalizer(finalizer)
    return function(proxy)
        local ok, problem = pcall(finalizer, proxy)
        if not ok then logError(tostring(problem)) end
    end
end

local guardsFinalizer = {
    __newindex = function(metatable, event, handler)
        rawset(metatable, event, event == "__gc" and handler and guardedFinalizer(handler) or handler)
    end,
}

local unguardedProxy = newproxy
function newproxy(kind)
    local proxy = unguardedProxy(kind)
    if kind == true then setmetatable(getmetatable(proxy), guardsFinalizer) end
    return proxy
end

-- Modules -----------------------------------------------------------------------------------------------------------

local function findScript(name)
    local path = name:gsub("%.lua$", ""):gsub("%.", "/")
    return finish(loadScript(path)) or ("\n\tno script '%s'"):format(path)
end

local loaders = package.loaders
local findNative = loaders[3]
loaders[2], loaders[3], loaders[4] = findScript, nil, nil

function bridge.OpenLibraries(...)
    -- Native code never comes from the folder in which the game happens to be started.
    package.cpath = package.cpath:gsub("%f[^;%z][^/;][^;]*;?", "")
    for _, name in ipairs({ ... }) do
        if package.loaded[name] == nil then
            local open = findNative(name)
            if type(open) ~= "function" then error(("the Lua module '%s' is not installed:%s"):format(name, open), 0) end
            package.loaded[name] = open(name)
        end
    end
end

-- What scripts print stays in order with what the host prints.
io.stdout:setvbuf("line")

return globals, get, bridge

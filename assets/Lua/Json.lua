-- JSON text to Lua values and back.
--   Json.Decode(text)   objects and arrays become tables; null becomes nil in an object and Json.Null in an array
--   Json.Encode(value)  a table with only the keys 1..n is an array; keys are sorted, so equal values give equal text
-- An empty table encodes as [], unless it was decoded from {} or made by Json.Object(). Both raise errors on bad input.
local Json = {}

local MAX_DEPTH = 200
local ESCAPED = { ['"'] = '\\"', ["\\"] = "\\\\", ["\b"] = "\\b", ["\f"] = "\\f", ["\n"] = "\\n", ["\r"] = "\\r", ["\t"] = "\\t" }
local UNESCAPED = { ['"'] = '"', ["\\"] = "\\", ["/"] = "/", b = "\b", f = "\f", n = "\n", r = "\r", t = "\t" }
local objectMark = {}

Json.Null = setmetatable({}, { __tostring = function() return "null" end })

function Json.Object(fields) return setmetatable(fields or {}, objectMark) end

-- Encoding ----------------------------------------------------------------------------------------------------------

local function encodeString(text)
    return '"' .. text:gsub('[%c"\\]', function(char) return ESCAPED[char] or ("\\u%04x"):format(char:byte()) end) .. '"'
end

local function encodeNumber(number)
    if number ~= number or math.abs(number) == math.huge then error("JSON cannot hold the number " .. number, 0) end
    local short = ("%.15g"):format(number)
    return tonumber(short) == number and short or ("%.17g"):format(number)
end

local function isArray(value)
    local count = 0
    for _ in pairs(value) do count = count + 1 end
    for index = 1, count do
        if value[index] == nil then return false end
    end
    return getmetatable(value) ~= objectMark
end

local function encode(value, depth)
    local kind = type(value)
    if value == nil or value == Json.Null then return "null" end
    if kind == "boolean" then return tostring(value) end
    if kind == "number" then return encodeNumber(value) end
    if kind == "string" then return encodeString(value) end
    if kind ~= "table" then error("JSON cannot hold a " .. kind, 0) end
    if depth > MAX_DEPTH then error("JSON cannot hold a table that contains itself or is nested so deeply", 0) end

    local parts = {}
    if isArray(value) then
        for index, item in ipairs(value) do parts[index] = encode(item, depth + 1) end
        return "[" .. table.concat(parts, ",") .. "]"
    end
    for key, item in pairs(value) do
        if type(key) ~= "string" and type(key) ~= "number" then error("JSON cannot hold a " .. type(key) .. " as a key", 0) end
        parts[#parts + 1] = encodeString(tostring(key)) .. ":" .. encode(item, depth + 1)
    end
    table.sort(parts)
    return "{" .. table.concat(parts, ",") .. "}"
end

function Json.Encode(value) return encode(value, 1) end

-- Decoding: each reader takes the position of its first character, and returns its value and the position after it. --

local function fail(at, expected) error(("invalid JSON at byte %d: %s expected"):format(at, expected), 0) end

local function skipSpace(text, at) return text:find("[^ \t\r\n]", at) or #text + 1 end

local function utf8(code)
    if code < 0x80 then return string.char(code) end
    local tail, room = "", 0x40
    repeat
        tail = string.char(0x80 + code % 0x40) .. tail
        code, room = math.floor(code / 0x40), room / 2
    until code < room
    return string.char(0x100 - 2 * room + code) .. tail
end

local function readEscape(text, at)
    local plain = UNESCAPED[text:sub(at + 1, at + 1)]
    if plain then return plain, at + 2 end

    local code = tonumber(text:match("^\\u(%x%x%x%x)", at) or fail(at, "an escape"), 16)
    if code < 0xD800 or code > 0xDFFF then return utf8(code), at + 6 end
    local low = code < 0xDC00 and text:match("^\\u([dD][c-fC-F]%x%x)", at + 6)
    if not low then return utf8(0xFFFD), at + 6 end
    return utf8(0x10000 + (code - 0xD800) * 0x400 + tonumber(low, 16) - 0xDC00), at + 12
end

local function readString(text, at)
    local parts = {}
    at = at + 1
    while true do
        local stop = text:find('[%z\1-\31"\\]', at) or fail(#text + 1, "a closing quote")
        local char = text:sub(stop, stop)
        parts[#parts + 1] = text:sub(at, stop - 1)
        if char == '"' then return table.concat(parts), stop + 1 end
        if char ~= "\\" then fail(stop, "an escape") end
        parts[#parts + 1], at = readEscape(text, stop)
    end
end

local function readNumber(text, at)
    local stop = text:match("^-?0()", at) or text:match("^-?%d+()", at) or fail(at, "a value")
    stop = text:match("^%.%d+()", stop) or stop
    stop = text:match("^[eE][+-]?%d+()", stop) or stop
    return tonumber(text:sub(at, stop - 1)), stop
end

local function readItems(text, at, closer, readItem)
    at = skipSpace(text, at + 1)
    if text:sub(at, at) == closer then return at + 1 end
    while true do
        at = skipSpace(text, readItem(at))
        local char = text:sub(at, at)
        if char == closer then return at + 1 end
        if char ~= "," then fail(at, "',' or '" .. closer .. "'") end
        at = skipSpace(text, at + 1)
    end
end

local readValue

local function readArray(text, start, depth)
    local array = {}
    return array, readItems(text, start, "]", function(at)
        local item, after = readValue(text, at, depth + 1)
        if item == nil then item = Json.Null end
        array[#array + 1] = item
        return after
    end)
end

local function readObject(text, start, depth)
    local object = Json.Object()
    return object, readItems(text, start, "}", function(at)
        if text:sub(at, at) ~= '"' then fail(at, "a name") end
        local key, after = readString(text, at)
        after = skipSpace(text, after)
        if text:sub(after, after) ~= ":" then fail(after, "':'") end
        object[key], after = readValue(text, skipSpace(text, after + 1), depth + 1)
        return after
    end)
end

local READERS = { ['"'] = readString, ["["] = readArray, ["{"] = readObject }

function readValue(text, at, depth)
    if depth > MAX_DEPTH then fail(at, "less nesting") end
    local word = text:match("^%l+", at)
    if word == "true" or word == "false" then return word == "true", at + #word end
    if word == "null" then return nil, at + #word end
    return (READERS[text:sub(at, at)] or readNumber)(text, at, depth)
end

function Json.Decode(text)
    local value, after = readValue(text, skipSpace(text, 1), 1)
    if skipSpace(text, after) <= #text then fail(after, "the end") end
    return value
end

return Json

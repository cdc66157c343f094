-- Vectors, rotations and colours are plain tables, so that arithmetic on them never calls the host.
local setmetatable, ipairs, type = setmetatable, ipairs, type

local function valueType(name, fields, defaults)
    local class = {}
    class.__index = class

    local function combine(operation, a, b)
        local result = {}
        for _, field in ipairs(fields) do
            result[field] = operation(type(a) == "number" and a or a[field], type(b) == "number" and b or b[field])
        end
        return setmetatable(result, class)
    end

    function class.New(...)
        local value = {}
        for index, field in ipairs(fields) do value[field] = select(index, ...) or defaults[field] or 0 end
        return setmetatable(value, class)
    end

    function class.__eq(a, b)
        for _, field in ipairs(fields) do
            if a[field] ~= b[field] then return false end
        end
        return true
    end

    function class.__tostring(value)
        local parts = {}
        for index, field in ipairs(fields) do parts[index] = ("%g"):format(value[field]) end
        return "(" .. table.concat(parts, ", ") .. ")"
    end

    _G[name] = class
    return setmetatable(class, { __call = function(_, ...) return class.New(...) end }), combine
end

local function add(a, b) return a + b end
local function subtract(a, b) return a - b end
local function multiply(a, b) return a * b end
local function divide(a, b) return a / b end

local function vectorType(name, fields)
    local class, combine = valueType(name, fields, {})
    function class.__add(a, b) return combine(add, a, b) end
    function class.__sub(a, b) return combine(subtract, a, b) end
    function class.__mul(a, b) return combine(multiply, a, b) end
    function class.__div(a, b) return combine(divide, a, b) end
    function class.__unm(a) return combine(multiply, a, -1) end

    function class.Length(vector)
        local sum = 0
        for _, field in ipairs(fields) do sum = sum + vector[field] ^ 2 end
        return math.sqrt(sum)
    end

    return class
end

return vectorType("Vector2", { "x", "y" }),
    vectorType("Vector3", { "x", "y", "z" }),
    vectorType("Vector4", { "x", "y", "z", "w" }),
    valueType("Quaternion", { "x", "y", "z", "w" }, { w = 1 }),
    (valueType("Color", { "r", "g", "b", "a" }, { a = 1 }))

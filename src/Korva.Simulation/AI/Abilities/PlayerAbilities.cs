using static Korva.Engine.NewSkillAdditionAttr;

namespace Korva.Engine;

/// <summary>A value for each of a footballer's ten abilities.</summary>
public class PlayerAbilities
{
    public static readonly NewSkillAdditionAttr[] attrs =
        [Shoot, Pass, Dribble, Intercept, Steal, Composure, Save, Anticipation, Launching, Commanding];

    // Each of the ten has a field of its own, so that the indexer by kind can hand out a reference to it.
    float _dribble, _shoot, _launching, _composure, _pass, _steal, _save, _anticipation, _intercept, _commanding;

    public float dribble { get => _dribble; set => _dribble = value; }
    public float shoot { get => _shoot; set => _shoot = value; }
    public float launching { get => _launching; set => _launching = value; }
    public float composure { get => _composure; set => _composure = value; }
    public float pass { get => _pass; set => _pass = value; }
    public float steal { get => _steal; set => _steal = value; }
    public float save { get => _save; set => _save = value; }
    public float anticipation { get => _anticipation; set => _anticipation = value; }
    public float intercept { get => _intercept; set => _intercept = value; }
    public float commanding { get => _commanding; set => _commanding = value; }

    public ref float this[NewSkillAdditionAttr attr]
    {
        get
        {
            switch (attr)
            {
                case Shoot: return ref _shoot;
                case Pass: return ref _pass;
                case Dribble: return ref _dribble;
                case Intercept: return ref _intercept;
                case Steal: return ref _steal;
                case Composure: return ref _composure;
                case Save: return ref _save;
                case Anticipation: return ref _anticipation;
                case Launching: return ref _launching;
                case Commanding: return ref _commanding;
                default: throw new ArgumentOutOfRangeException(nameof(attr), attr, "Not a single ability.");
            }
        }
    }

    /// <summary>The ability of a name, as <see cref="getAbility"/> and <see cref="setAbility"/> read and write it.</summary>
    public float this[string key]
    {
        get => getAbility(key);
        set => setAbility(key, value);
    }

    /// <summary>The ability of a name such as "dribble"; 0 for a name that is none of the ten.</summary>
    public float getAbility(string? key) => attrOf(key) is { } attr ? this[attr] : 0;

    /// <summary>Sets the ability of a name such as "dribble". The ten are fixed, so another name sets nothing.</summary>
    public void setAbility(string? key, float value)
    {
        if (attrOf(key) is { } attr)
            this[attr] = value;
    }

    public void resetPlayerAbilities() =>
        _dribble = _shoot = _launching = _composure = _pass = _steal = _save = _anticipation = _intercept = _commanding = 0;

    static NewSkillAdditionAttr? attrOf(string? key) => key switch
    {
        "dribble" => Dribble,
        "shoot" => Shoot,
        "launching" => Launching,
        "composure" => Composure,
        "pass" => Pass,
        "steal" => Steal,
        "save" => Save,
        "anticipation" => Anticipation,
        "intercept" => Intercept,
        "commanding" => Commanding,
        _ => null,
    };

    /// <summary>Takes the ten values of the match's input; no input leaves them as they are.</summary>
    public void setPlayerAbilities(PlayerAbilitiesData? data)
    {
        if (data is null)
            return;
        dribble = data.dribble;
        shoot = data.shoot;
        launching = data.launching;
        composure = data.composure;
        pass = data.pass;
        steal = data.steal;
        save = data.save;
        anticipation = data.anticipation;
        intercept = data.intercept;
        commanding = data.commanding;
    }

    /// <summary>Takes the source's values, raised by a bonus such as 0.15.</summary>
    public void setPlayerAbilities(PlayerAbilities source, float bonus)
    {
        foreach (var attr in attrs)
            this[attr] = (bonus + 1) * source[attr];
    }

    public void addPlayerAbilities(PlayerAbilities source, int times)
    {
        foreach (var attr in attrs)
            this[attr] += source[attr] * times;
    }

    /// <summary>The ten added up; a keeper's are counted as anyone else's.</summary>
    // The order of the terms decides the rounding, and a replay depends on it.
    public float getAbilitySum(bool isKeeper) =>
        dribble + shoot + launching + composure + pass + steal + save + anticipation + intercept + commanding;

    /// <summary>The best ability, and never less than 0; a keeper's as anyone else's.</summary>
    public float getMaxAbility(bool isKeeper)
    {
        float max = 0;
        foreach (var attr in attrs)
            max = MathF.Max(max, this[attr]);
        return max;
    }

    public override string ToString() => $$"""
        abilities{
            dribble: {{dribble}}
            shoot: {{shoot}}
            pass: {{pass}}

            launching: {{launching}}
            composure: {{composure}}
            steal: {{steal}}
            save: {{save}}
            anticipation: {{anticipation}}
            intercept: {{intercept}}
            commanding: {{commanding}}
        }
        """;
}

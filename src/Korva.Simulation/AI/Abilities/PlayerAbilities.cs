using static Korva.Engine.NewSkillAdditionAttr;

namespace Korva.Engine;

/// <summary>A value for each of a footballer's ten abilities.</summary>
public class PlayerAbilities
{
    public static readonly NewSkillAdditionAttr[] attrs =
        [Shoot, Pass, Dribble, Intercept, Steal, Composure, Save, Anticipation, Launching, Commanding];

    public float dribble, shoot, launching, composure, pass, steal, save, anticipation, intercept, commanding;

    public ref float this[NewSkillAdditionAttr attr]
    {
        get
        {
            switch (attr)
            {
                case Shoot: return ref shoot;
                case Pass: return ref pass;
                case Dribble: return ref dribble;
                case Intercept: return ref intercept;
                case Steal: return ref steal;
                case Composure: return ref composure;
                case Save: return ref save;
                case Anticipation: return ref anticipation;
                case Launching: return ref launching;
                case Commanding: return ref commanding;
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
        dribble = shoot = launching = composure = pass = steal = save = anticipation = intercept = commanding = 0;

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

-- The ids of Audio/AudioCfg.

return { Click = 1, Kick = 2, Whistle = 1, Cheer = 3, FinalWhistle = 4, Crowd = 1 }

# Turns the one recorded voice of a language into a member of the cast.
form Speaker
    sentence source
    sentence target
    real formants
    real pitch
    real liveliness
    real stretch
    sentence contour
endform

random_initializeWithSeedUnsafelyButPredictably (1)
Read from file: source$
Scale peak: 0.5
Change gender: 70, 320, formants, pitch, liveliness, stretch

# A contour replaces the melody of speech: semitones from the speaker's pitch, evenly spread over the sound.
if contour$ <> "-"
    steps$# = splitByWhitespace$# (contour$)
    length = Get total duration
    manipulation = To Manipulation: 0.01, 70, 700
    melody = Create PitchTier: "melody", 0, length
    for i to size (steps$#)
        Add point: length * (i - 1) / max (1, size (steps$#) - 1), pitch * 2 ^ (number (steps$# [i]) / 12)
    endfor
    selectObject: manipulation, melody
    Replace pitch tier
    selectObject: manipulation
    Get resynthesis (overlap-add)
endif

Scale peak: 0.5
Save as WAV file: target$

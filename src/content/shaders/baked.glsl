// What the shaders of scenery share. Baked light and grain are both stored at half strength.

// Rolls the brightest colours off toward white instead of clipping them.
vec3 developed(vec3 light, vec3 grain)
{
    vec3 color = light * grain * 4.0;
    vec3 excess = max(color - 0.8, 0.0);
    return color - excess * excess / (excess + 0.25);
}

// The ground has its own light baked in; this adds the shadows of whatever stands on it now.
vec3 movingShadows(Fragment f, vec3 shadowTint)
{
    return mix(shadowTint, vec3(1.0), keyVisibility(f, 0.0)) * sqrt(contactOpenness(f));
}

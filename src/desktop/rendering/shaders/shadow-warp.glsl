// The shadow map holds the mean and the mean square of this, not of the depth itself. The steep curve keeps light from
// leaking where one caster's shadow lies within another's, and its square still fits a float.
float warpDepth(float depth)
{
    return exp2(depth * 100.0 - 50.0);
}

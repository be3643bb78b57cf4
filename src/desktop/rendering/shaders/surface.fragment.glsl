in vec3 vertexPosition;
in vec3 vertexNormal;
in vec3 vertexLocalPosition;
in vec3 vertexLocalNormal;
in vec2 vertexUv;
in vec4 vertexColor;

out vec4 shownColor;

void main()
{
    vec3 toEye = sceneView.eye.xyz - vertexPosition;
    float eyeDistance = length(toEye);
    vec3 normal = vertexNormal * (inversesqrt(dot(vertexNormal, vertexNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0));
    Fragment f = Fragment(
        vertexPosition, normal, vertexLocalPosition, vertexLocalNormal, toEye / eyeDistance, vertexUv, vertexColor);
    Surface s = Surface(vertexColor.rgb, normal, 0.0, 0.6, 1.0, vec3(0.0), 1.0, 1.0);
    surface(f, s);

    // A square stands in for the sRGB curve, on the way in and on the way out.
#ifdef LIT
    vec3 color = sqrt(toneMap(max(lightSurface(f, s, eyeDistance), 0.0) + s.emission * s.emission));
#else
    vec3 color = s.albedo + s.emission;
#endif

    float depthOfHaze = max(eyeDistance - sceneView.screen.w, 0.0) * sceneView.haze.w;
    color = mix(color, sceneView.haze.rgb, s.haze * depthOfHaze / (1.0 + depthOfHaze));
    vec2 fromMiddle = gl_FragCoord.xy * sceneView.screen.xy - 0.5;
    color *= 1.0 - sceneView.screen.z * 2.0 * dot(fromMiddle, fromMiddle);

#ifdef OPAQUE
    // A grain of less than one step hides the bands in slow gradients.
    shownColor = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0, 1.0);
#else
    shownColor = vec4(color, s.alpha);
#endif
}

in vec4 litAndFacing, shadeAndGloss, normalAndRim, toEyeAndHaze;
in vec3 shadowPoint;
in vec3 cover; // alpha or the share of pixels drawn, edge, additive
uniform sampler2DShadow shadowMap;
uniform vec3 toKey, fog;
uniform float fogDistance;
out vec4 pixel;

// The sampler compares four texels and blends them: a smooth edge without the staircase.
float sunlight() {
    vec2 edge = abs(shadowPoint.xy - .5);
    return max(texture(shadowMap, shadowPoint), smoothstep(.42, .5, max(edge.x, edge.y)));
}

void main() {
#ifndef SEE_THROUGH
    screenDoor(cover.x);
#endif
    float range = length(toEyeAndHaze.xyz);
    vec3 n = normalize(normalAndRim.xyz), v = toEyeAndHaze.xyz / range;
    vec3 colour = mix(shadeAndGloss.rgb, litAndFacing.rgb, smoothstep(0., .24, litAndFacing.w) * sunlight());

    float grazing = 1. - max(dot(n, v), 0.);
    colour += normalAndRim.w * smoothstep(.55, .8, grazing) * (litAndFacing.rgb * .4 + .6);
#ifndef MATTE
    colour += shadeAndGloss.w * smoothstep(.955, .98, dot(n, normalize(toKey + v)));
#endif

    float far = max(range - 11., 0.) / fogDistance;
    colour = mix(colour, fog, min(toEyeAndHaze.w * far / (far + .75) * 1.3, 1.));
#ifdef SEE_THROUGH
    float alpha = cover.x * (cover.y > .75 ? .15 + .85 * grazing * grazing : 1.);
    pixel = vec4(colour * alpha, alpha * (1. - cover.z));
#else
    pixel = vec4(colour, 1);
#endif
}

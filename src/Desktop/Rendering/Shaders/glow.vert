uniform vec3 eye;
out vec4 colour;
out vec2 soft;

void main() {
    vec3 world = worldPosition();
    float grazing = 1. - abs(dot(worldNormal(), normalize(eye - world)));
    float alpha = tint.a * (style.z > .75 ? .15 + 1.3 * grazing * grazing : 1.);
    colour = vec4(mix(colourAndGlow.rgb * tint.rgb, flash.rgb, flash.a), 1. - style.w) * min(alpha, 1.);
    soft = abs(style.z - .5) < .25 ? position.xy * 2. : vec2(0);
    gl_Position = toClip * vec4(world, 1);
}

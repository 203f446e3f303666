// Blurs along edges only, then cools the corners of the frame.
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 texel;
out vec4 pixel;

vec3 tap(vec2 offset) { return textureLod(texture0, fragTexCoord + offset * texel, 0.).rgb; }

void main() {
    const vec3 weights = vec3(.35, .5, .15);
    vec3 a = tap(vec2(.5, .5)), b = tap(vec2(-.5, -.5)), c = tap(vec2(.5, -.5)), d = tap(vec2(-.5, .5));
    float rising = dot(a - b, weights), falling = dot(c - d, weights);
    vec2 along = vec2(falling - rising, rising + falling);
    along *= min(1.05 / (length(along) + 1e-4), 7.);
    vec3 colour = (tap(along) + tap(-along) + tap(vec2(0))) / 3.;
    vec2 corner = fragTexCoord - .5;
    pixel = vec4(colour * mix(vec3(1), vec3(.8, .8, .92), smoothstep(.14, .55, dot(corner, corner))), 1);
}

// Every bound page is sampled, so that nothing is sampled in a branch, and the quad's own is kept. With no page
// the quads are flat colour.
in vec2 fragTexCoord;
in vec4 fragColor;
flat in float pageShown;
uniform sampler2D page0, page1, page2, page3;
out vec4 pixel;

void main() {
#if PAGES == 0
    pixel = fragColor;
#else
    vec4 texel = texture(page0, fragTexCoord);
#if PAGES > 1
    vec4 second = texture(page1, fragTexCoord);
    texel = pageShown > .5 ? second : texel;
#endif
#if PAGES > 2
    vec4 third = texture(page2, fragTexCoord);
    texel = pageShown > 1.5 ? third : texel;
#endif
#if PAGES > 3
    vec4 fourth = texture(page3, fragTexCoord);
    texel = pageShown > 2.5 ? fourth : texel;
#endif
    pixel = texel * fragColor;
#endif
}

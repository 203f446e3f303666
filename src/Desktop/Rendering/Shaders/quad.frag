// A quad's texel, in the colour given to its corners; with FLAT, the quad is of that colour alone.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D sprites;
out vec4 pixel;

void main() {
#ifdef FLAT
    pixel = fragColor;
#else
    pixel = texture(sprites, fragTexCoord) * fragColor;
#endif
}

in vec3 direction;
uniform vec3 zenith, horizon;
out vec4 pixel;

void main() { pixel = vec4(mix(horizon, zenith, smoothstep(-.06, .32, normalize(direction).y)), 1); }

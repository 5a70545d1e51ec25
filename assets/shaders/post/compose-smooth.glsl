// The scene drawn with one sample a pixel: its edges are smoothed as it is composed.
#define SMOOTH
#include "compose"

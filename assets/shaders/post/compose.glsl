#include "compose"
